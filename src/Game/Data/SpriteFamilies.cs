using System.Text.RegularExpressions;

namespace FarmShop.Game.Data;

/// <summary>
/// The known sprite folders and fixed sprites that the game data may name. A path is known when it
/// is one of the fixed sprites or a family prefix followed by its number pattern, with numbers in
/// plain decimal (no sign, no leading zero).
/// </summary>
public static class SpriteFamilies
{
    private const string number = "(?:0|[1-9][0-9]*)";

    /// <summary>Family prefixes with the pattern of what follows them.</summary>
    public static readonly IReadOnlyList<(string Prefix, string Suffix)> Families =
    [
        ("Sprite/Crop/", number),
        ("Sprite/Crop2/", number),
        ("Sprite/Scene/Status/crop_", number + "_" + number),
        ("Sprite/Dish/", number),
        ("Sprite/Product/", number),
        ("Sprite/Collection/frag", number),
        ("Sprite/Collection/", number),
        ("Sprite/UI/Skillbook/", number + "_" + number),
        ("Sprite/Equipment/ForUI/", number + "_" + number),
        ("Sprite/Equipment/", number + "_" + number),
        ("Sprite/Customer/Main/", number + "(?:_" + number + ")?"),
    ];

    /// <summary>Sprites named whole.</summary>
    public static readonly IReadOnlyList<string> FixedSprites =
    [
        SpritePaths.Money, SpritePaths.Diamond, SpritePaths.Star,
        SpritePaths.Hammer, SpritePaths.Nail, SpritePaths.Board,
        SpritePaths.HenHouse, SpritePaths.CowShed,
    ];

    private static readonly Regex pattern = new(
        "^(?:" + string.Join("|", Families.Select(f => Regex.Escape(f.Prefix) + f.Suffix)) + ")$",
        RegexOptions.CultureInvariant);

    /// <summary>Whether a path is a fixed sprite or well formed in a known family.</summary>
    public static bool IsKnown(string path) => FixedSprites.Contains(path) || pattern.IsMatch(path);
}
