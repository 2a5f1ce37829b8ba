using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>Every sprite path that the data implies is well formed and in a known family.</summary>
public static class SpriteRules
{
    public static void Check(ContentContext c)
    {
        foreach (var (path, where) in c.Sprites)
        {
            c.Check(SpriteFamilies.IsKnown(path), where, $"sprite \"{path}\" is not in a known sprite family");
        }
    }
}
