namespace FarmShop.Engine.Painting;

/// <summary>
/// One kind of painted sprite: its name, the form of its resource paths, the size it is painted
/// at and a few paths that show it (for demos and the contact sheet).
/// </summary>
public sealed record SpriteFamily(string Name, string Pattern, int Width, int Height, IReadOnlyList<string> Examples);
