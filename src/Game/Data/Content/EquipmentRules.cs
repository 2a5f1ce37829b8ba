
/*
 * Checks the equipment table against index numbers that are fixed here in code. Check is the entry
 * point: it first looks for missing indexes, then tests each record alone, then the type of each
 * index group, the free items, the tips texts and finally the level limits. Results go to the
 * ContentContext passed along, and the class keeps no state of its own besides the index lists.
 * Passes that look up fixed indexes skip the absent ones, because the first pass has already named
 * them and a direct lookup would throw.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The equipment table and the indexes whose meaning the game fixes.</summary>
public static class EquipmentRules
{
    /// <summary>
    /// These numbers are keys of EquipDic, so renumbering a record in the table means changing its
    /// number here too.
    /// </summary>
    public const int Warehouse = 7;
    public const int TipJar = 10;
    public const int Television = 19;
    public const int WarehouseExtension = 21;
    public const int OrderBoard = 22;
    public const int SnackMachine = 29;

    public static readonly int[] Shelves = [1, 2, 3, 4, 5, 6];
    public static readonly int[] Trucks = [25, 26, 27, 28];
    public static readonly int[] Selectable = [10, 11, 12, 18];

    /// <summary>Given at level 0 without payment checks: by the tutorial (1, 11, 12), the product guide (22, 25, 29) and the first start (23, 24).</summary>
    public static readonly int[] GivenFree = [1, 11, 12, 22, 25, 29, 23, 24];

    /// <summary>Decorations whose bought levels add coins a minute to the tip jar.</summary>
    public static readonly int[] IncomeDecorations = [15, 16, 17, 20, 23];

    /// <summary>Decorations whose bought levels add to every customer's tip.</summary>
    public static readonly int[] TipsDecorations = [11, 13, 14, 24];

    public static void Check(ContentContext c)
    {
        var equipment = c.Data.EquipDic;
        // The groups overlap, for example 11 is in Selectable, GivenFree and TipsDecorations, so
        // Distinct names a missing index once and Order lists the gaps by number.
        var must = Shelves.Concat([Warehouse, TipJar, Television, WarehouseExtension, OrderBoard, SnackMachine]).Concat(Trucks)
            .Concat(Selectable).Concat(GivenFree).Concat(IncomeDecorations).Concat(TipsDecorations).Distinct().Order();
        var missing = must.Where(i => !equipment.ContainsKey(i)).ToList();
        c.Check(missing.Count == 0, "equipment table", "lacks the fixed indexes " + string.Join(", ", missing));
        foreach (var record in equipment.Values)
        {
            CheckRecord(c, record);
        }

        // The three calls tie each group to one type. The type matters beyond this test, since
        // CheckRecord demands rising star requirements of type Equipment alone.
        Kind(c, Shelves.Append(OrderBoard).Append(SnackMachine).Append(Television), EquipmentType.Equipment);
        Kind(c, IncomeDecorations.Concat(TipsDecorations).Concat(Trucks).Append(TipJar).Append(WarehouseExtension), EquipmentType.Decorate);
        Kind(c, [Warehouse], EquipmentType.Special);
        foreach (var index in GivenFree.Where(equipment.ContainsKey))
        {
            var record = equipment[index];
            // Only the first entry, level 0, has to be free; later levels may cost something. An
            // empty list reads as 0 here and is caught by the level count in CheckRecord.
            c.Check(record.Price.FirstOrDefault() == 0 && record.Diamond.FirstOrDefault() == 0, $"equipment {index}", "is given at level 0, so level 0 must cost nothing");
        }

        foreach (var index in TipsDecorations.Where(equipment.ContainsKey))
        {
            c.Check(equipment[index].SpecialDes.Contains("Tips", StringComparison.Ordinal), $"equipment {index}", "a tips decoration's specialDes must contain \"Tips\" so its panel shows coins");
        }

        CheckLimits(c);
    }

    private static void Kind(ContentContext c, IEnumerable<int> indexes, EquipmentType type)
    {
        // An index without a record is passed over, as the presence check in Check has already
        // reported it.
        foreach (var index in indexes.Where(c.Data.EquipDic.ContainsKey))
        {
            c.Check(c.Data.EquipDic[index].Type == type, $"equipment {index}", $"must be of type {type}");
        }
    }

    private static void CheckRecord(ContentContext c, GameEquipData record)
    {
        var where = $"equipment {record.Index}";
        c.Check(record.Page is >= 1 and <= 3, where, "page must be 1 (restaurant), 2 (workshop) or 3 (farm)");
        c.Check(Enum.IsDefined(record.Type), where, "type must be a defined value");
        // The lists are parallel: entry n of each describes level n. Their common length is
        // therefore the number of levels, used below for the minimum and for the sprites.
        var levels = c.SameLength(where, ("price", record.Price.Count), ("material", record.Material.Count), ("diamond", record.Diamond.Count),
            ("requireStar", record.RequireStar.Count), ("star", record.Star.Count), ("specialParamList", record.SpecialParamList.Count),
            ("nameList", record.NameList.Count), ("descriptionList", record.DescriptionList.Count));
        c.Check(levels >= 1, where, "needs at least one level");
        c.Check(record.Price.All(v => v >= 0) && record.Diamond.All(v => v >= 0) && record.Star.All(v => v >= 0), where, "costs and stars must not be negative");
        c.Term(where, record.Name);
        c.Term(where, record.SpecialDes);
        foreach (var term in record.NameList.Concat(record.DescriptionList))
        {
            c.Term(where, term);
        }

        // Star requirements may repeat from one level to the next but not fall. Decorations and
        // the special type are left out, so their requirements may come in any order.
        if (record.Type == EquipmentType.Equipment)
        {
            c.Ascending(where, "requireStar", record.RequireStar, strictly: false);
        }

        // Levels count from 0, so a record with 3 levels needs sprites for 0, 1 and 2, each in a
        // scene and a UI variant. A count of 0 or below asks for none.
        for (var level = 0; level < Math.Max(levels, 0); level++)
        {
            c.Sprite(where, SpritePaths.Equipment(record.Index, level, forUi: false));
            c.Sprite(where, SpritePaths.Equipment(record.Index, level, forUi: true));
        }
    }

    private static void CheckLimits(ContentContext c)
    {
        foreach (var shelf in Shelves.Where(c.Data.EquipDic.ContainsKey))
        {
            // a shelf lays its dishes out in rows of three: one row at level 0, two up to level 3, three up to level 6
            var capacity = c.Data.EquipDic[shelf].SpecialParamList;
            c.Check(capacity.Count <= 7, $"equipment {shelf}", "a shelf has at most 7 levels");
            for (var level = 0; level < capacity.Count; level++)
            {
                // Level 3 still has 2 rows and so takes up to 6 dishes, while level 4 has 3 rows
                // and takes up to 9. A level with 7 dishes thus passes at 4 but fails at 3.
                var rows = level == 0 ? 1 : level <= 3 ? 2 : 3;
                c.Check(capacity[level] >= 1 && capacity[level] <= rows * 3, $"equipment {shelf}", $"level {level} holds {capacity[level]} dishes, at most {rows * 3} fit");
            }
        }

        foreach (var truck in Trucks.Where(c.Data.EquipDic.ContainsKey))
        {
            // Levels start at 0, so six prices end at level 5, which drives 6 − 5 = 1 second. A
            // seventh level would bring the drive down to 0.
            c.Check(c.Data.EquipDic[truck].Price.Count <= 6, $"equipment {truck}", "a truck drives 6 − level seconds, so it has at most 6 levels");
        }

        if (c.Data.EquipDic.TryGetValue(OrderBoard, out var board))
        {
            // Five prices end at level 4, which shows 4 + 2 = 6 rows; a sixth level would need a
            // seventh row.
            c.Check(board.Price.Count <= 5, $"equipment {OrderBoard}", "the order board shows level + 2 rows, at most 6");
        }

        if (c.Data.EquipDic.TryGetValue(Warehouse, out var warehouse))
        {
            // For the warehouse, specialParamList is the capacity. It must grow with each level so
            // that no upgrade is without gain, whereas the material cost may stay the same.
            c.Ascending($"equipment {Warehouse}", "capacity", warehouse.SpecialParamList, strictly: true);
            c.Ascending($"equipment {Warehouse}", "material", warehouse.Material, strictly: false);
        }
    }
}
