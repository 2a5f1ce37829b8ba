/*
 * Compares each equipment record with a table of expected pieces, keyed by the kind that the
 * sprite catalogue gives the record's index. The loop in Check joins four sources on that index:
 * the catalogue, the English terms, the component that EquipmentKinds creates and the spots of the
 * restaurant and the workhouse. Mismatches go into the context instead of being thrown, so one run
 * can report several for the same record. A kind without a row in the table is itself a failure,
 * so a new kind of equipment needs its row here.
 */
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.TvShop.OfflineIncome;
using Television = FarmShop.Game.TvShop.Television.Television;

using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// Each equipment record is the piece the game shows for its index: the picture the sprite catalogue paints, the
/// component the main view gives it and the object it stands as must all be the piece its record names, of the
/// record's type.
/// </summary>
public static class EquipmentPieceRules
{
    /// <summary>
    /// EnglishName and Spot are matched as case-sensitive beginnings, so a longer name such as
    /// "Shelf 2" would still fit "Shelf". Type and Component must match exactly.
    /// </summary>
    private sealed record Piece(EquipmentType Type, string EnglishName, Type Component, string Spot);

    /// <summary>
    /// Many rows share DecorateEquipment, so for those the component can't tell one piece from
    /// another; the name and the spot do that.
    /// </summary>
    private static readonly Dictionary<EquipmentKind, Piece> pieces = new()
    {
        [EquipmentKind.Shelf] = new(EquipmentType.Equipment, "Shelf", typeof(Shelf), "Shelf"),
        [EquipmentKind.Warehouse] = new(EquipmentType.Special, "Warehouse", typeof(DecorateEquipment), "Warehouse"),
        [EquipmentKind.StoreSign] = new(EquipmentType.Decorate, "Store Sign", typeof(StoreSign), "StoreSign"),
        [EquipmentKind.Awning] = new(EquipmentType.Decorate, "Awning", typeof(DecorateEquipment), "Awning"),
        [EquipmentKind.TipJar] = new(EquipmentType.Decorate, "Tip Jar", typeof(OfflineEquipment), "TipTable"),
        [EquipmentKind.CheckoutCounter] = new(EquipmentType.Decorate, "Checkout Counter", typeof(DecorateEquipment), "CheckoutCounter"),
        [EquipmentKind.CookingTable] = new(EquipmentType.Equipment, "Cooking Table", typeof(DecorateEquipment), "CookingTable"),
        [EquipmentKind.FlowerPots] = new(EquipmentType.Decorate, "Flower Pots", typeof(DecorateEquipment), "FlowerPots"),
        [EquipmentKind.Painting] = new(EquipmentType.Decorate, "Wall Painting", typeof(DecorateEquipment), "WallPainting"),
        [EquipmentKind.Floor] = new(EquipmentType.Decorate, "Floor", typeof(Floor), "Floor"),
        [EquipmentKind.Window] = new(EquipmentType.Decorate, "Window", typeof(EquipWindow), "Window"),
        [EquipmentKind.Wallpaper] = new(EquipmentType.Decorate, "Wallpaper", typeof(WallPaper), "WallPaper"),
        [EquipmentKind.FarmGate] = new(EquipmentType.Decorate, "Farm Gate", typeof(DecorateEquipment), "FarmGate"),
        [EquipmentKind.Television] = new(EquipmentType.Equipment, "Television", typeof(Television), "Television"),
        [EquipmentKind.Jukebox] = new(EquipmentType.Decorate, "Jukebox", typeof(DecorateEquipment), "Jukebox"),
        [EquipmentKind.WarehouseExtension] = new(EquipmentType.Decorate, "Warehouse Extension", typeof(DecorateEquipment), "WarehouseExtension"),
        [EquipmentKind.OrderBoard] = new(EquipmentType.Equipment, "Order Board", typeof(DecorateEquipment), "OrderForm"),
        [EquipmentKind.WelcomeMat] = new(EquipmentType.Decorate, "Welcome Mat", typeof(DecorateEquipment), "WelcomeMat"),
        [EquipmentKind.MenuBoard] = new(EquipmentType.Decorate, "Menu Board", typeof(DecorateEquipment), "MenuBoard"),
        [EquipmentKind.Truck] = new(EquipmentType.Decorate, "Delivery Truck", typeof(DecorateEquipment), "Truck"),
        [EquipmentKind.SnackMachine] = new(EquipmentType.Equipment, "Snack Machine", typeof(DecorateEquipment), "Snacks"),
        [EquipmentKind.JamMachine] = new(EquipmentType.Equipment, "Jam Pot", typeof(DecorateEquipment), "Jam"),
        [EquipmentKind.IceCreamMachine] = new(EquipmentType.Equipment, "Ice Cream Maker", typeof(DecorateEquipment), "IceCream"),
    };

    public static void Check(ContentContext c, IReadOnlyList<LanguageTable> languages)
    {
        // Without an English table each name below becomes empty and fails its check, so the gap
        // is reported and not passed over.
        var english = languages.FirstOrDefault(l => l.Code == "en-US")?.Terms ?? new Dictionary<string, string>();
        // A lookup keeps several spots under one index and gives an empty sequence for an unknown
        // one, so both a missing and a doubled piece can be counted below.
        var spots = RestaurantArea.Spots.Concat(WorkhouseArea.Spots).ToLookup(s => s.Index);
        foreach (var record in c.Data.EquipDic.Values)
        {
            var where = $"equipment {record.Index}";
            var kind = SpriteCatalog.Equipment(record.Index);
            if (!pieces.TryGetValue(kind, out var piece))
            {
                // With no expected piece there is nothing to compare, so the other checks are
                // skipped for this record.
                c.Fail(where, $"is painted as {kind}, which is no piece of the equipment table");
                continue;
            }

            // The record holds a term key, not the shown text. A key with no English text gives an
            // empty name, which no piece's name can match.
            var name = english.GetValueOrDefault(record.Name, "");
            c.Check(name.StartsWith(piece.EnglishName, StringComparison.Ordinal), where,
                $"is painted as {kind}, but its record names \"{name}\" (the {kind} is \"{piece.EnglishName}\")");
            // The expected type follows from the index through the painted kind, so changing only
            // the record's type shows up here: record 15 is painted as Floor and must be Decorate.
            c.Check(record.Type == piece.Type, where, $"is painted as {kind}, which is of type {piece.Type}, but its record is of type {record.Type}");
            // An instance is created only to read its runtime type. The comparison is exact, so a
            // subclass of the expected component fails too.
            var component = EquipmentKinds.Create(record.Index).GetType();
            c.Check(component == piece.Component, where, $"carries {component.Name}, but the {kind} is a {piece.Component.Name}");
            var spot = spots[record.Index].ToList();
            c.Check(spot.Count == 1, where, $"must stand once in the main view, stands {spot.Count} times");
            // For a record with no spot this holds trivially, so only the count above is reported.
            // With two spots, both names are tested.
            c.Check(spot.All(s => s.Name.StartsWith(piece.Spot, StringComparison.Ordinal)), where,
                $"stands as \"{string.Join(", ", spot.Select(s => s.Name))}\", but the {kind} stands as \"{piece.Spot}\"");
        }
    }
}
