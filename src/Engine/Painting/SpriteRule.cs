namespace FarmShop.Engine.Painting;

/// <summary>
/// One path form of a family: the paths that start with <see cref="Prefix"/>; the rest of the path
/// goes to <see cref="Resolve"/>, which gives null when it names nothing.
/// </summary>
internal sealed record SpriteRule(SpriteFamily Family, string Prefix, Func<string, SpriteJob?> Resolve);
