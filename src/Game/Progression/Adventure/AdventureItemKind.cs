namespace FarmShop.Game.Progression.Adventure;

/// <summary>The kind of a map item, which decides its picture, its clicks and what collecting it gives.</summary>
public enum AdventureItemKind
{
    /// <summary>A crop of the farm (item 1000 + crop).</summary>
    NormalCrop = 1,

    /// <summary>A rare crop (item 1500 + crop), under a block that takes a click to knock off.</summary>
    RareCrop = 2,

    /// <summary>A building material (501 hammer, 502 nail, 503 board) in a box under a block.</summary>
    Material = 3,

    /// <summary>A collection fragment (item 2400 + collection) in a box under a block.</summary>
    Fragment = 4,

    /// <summary>A skill book.</summary>
    SkillBook = 5,

    /// <summary>A mysterious chest (item 90000), opened by watching an ad.</summary>
    MysteriousChest = 6,

    /// <summary>Money (item 1); only ever found inside a chest.</summary>
    Money = 7,

    /// <summary>An animal baby (an 800-range customer) who joins the shop's customers once met.</summary>
    AnimalBaby = 8,
}
