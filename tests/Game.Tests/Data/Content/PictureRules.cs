/*
 * Checks pictures in two ways: by what the sprite catalogue says is painted for an index, and by
 * the painted pixels themselves. Check first compares the names of crops, dishes and products with
 * their painted kinds, gathering each picture's path on the way, and adds the equipment looks.
 * SharedPictures then looks for identical pixels under different names, and SharedShapes for
 * similar outlines among equipment of different kinds. Both paint in parallel into concurrent
 * dictionaries and report only afterwards, in a sequential loop, so the context is written to by
 * one thread and the problems keep a steady order.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;

using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// Each record's picture is the one painted for its name: a crop is painted as the crop its name says, a dish or a
/// product as a thing its English name calls it, no picture is shared by two crops, dishes, products or
/// equipment looks of different names, and no two pieces of equipment of different kinds are painted in one shape.
/// </summary>
public static partial class PictureRules
{
    // what each painted dish and product can be called; a record's English name must call its picture by one of these
    private static readonly Dictionary<DishKind, string[]> dishNames = new()
    {
        [DishKind.WheatCookie] = ["cookie"], [DishKind.SugarBun] = ["bun"], [DishKind.EggTart] = ["egg tart"],
        [DishKind.Pancakes] = ["pancake"], [DishKind.Pudding] = ["pudding", "flan"], [DishKind.Cookies] = ["cookie"],
        [DishKind.CakeSlice] = ["cake"], [DishKind.Pie] = ["pie"], [DishKind.Cupcake] = ["cupcake", "muffin"], [DishKind.Donut] = ["donut"],
        [DishKind.Sundae] = ["sundae"], [DishKind.FruitTart] = ["tart"], [DishKind.Macarons] = ["macaron"], [DishKind.Jelly] = ["jelly"],
        [DishKind.RollCake] = ["roll", "strudel"], [DishKind.LayerCake] = ["cake", "gateau"], [DishKind.TieredCake] = ["cake", "crown"],
        [DishKind.Parfait] = ["parfait"],
    };

    /// <summary>
    /// One matching word is enough, and a word may serve several looks, as "sundae" and "sorbet"
    /// do. A look without a row here fails its product.
    /// </summary>
    private static readonly Dictionary<ProductLook, string[]> productNames = new()
    {
        [ProductLook.Crackers] = ["cracker"], [ProductLook.Biscuits] = ["biscuit"], [ProductLook.Cookies] = ["cookie"],
        [ProductLook.Chips] = ["chip"], [ProductLook.Crisps] = ["crisp"], [ProductLook.Popcorn] = ["popcorn"], [ProductLook.Pretzels] = ["pretzel"],
        [ProductLook.Brittle] = ["brittle"], [ProductLook.JamJar] = ["jam", "preserve", "butter", "marmalade"],
        [ProductLook.IceCreamCone] = ["cone", "ice cream"], [ProductLook.IceLolly] = ["lolly", "sorbet"],
        [ProductLook.IceCreamCup] = ["ice cream", "sundae", "sorbet"],
    };

    public static void Check(ContentContext c, IReadOnlyList<LanguageTable> languages)
    {
        var english = languages.FirstOrDefault(l => l.Code == "en-US")?.Terms ?? new Dictionary<string, string>();
        // A term with no English text stands as its own key, so a message can still point at the
        // entry.
        string Name(string term) => english.GetValueOrDefault(term, term);
        // Filled in the order crops, dishes, products, equipment. Grouping keeps that order, so
        // the earliest entry is the one a shared picture is measured against.
        var pictures = new List<(string Where, string Name, string Path)>();

        foreach (var crop in c.Data.CropDic.Values)
        {
            var name = Name(crop.Name);
            var kind = SpriteCatalog.Crop(crop.Index).Kind;
            // The kind's name is split at its capitals and each word must occur in the crop's
            // name, in any order. A kind spelled SugarCane would ask for both "sugar" and "cane".
            var words = Words().Matches(kind.ToString()).Select(m => m.Value.ToLowerInvariant());
            c.Check(words.All(w => Calls(name, w)), $"crop {crop.Index}", $"\"{name}\" is painted as {kind}");
            pictures.Add(($"crop {crop.Index}", name, SpritePaths.Crop(crop.Index)));
        }

        foreach (var dish in c.Data.DishDic.Values)
        {
            var name = Name(dish.Name);
            var kind = SpriteCatalog.Dish(dish.Index).Kind;
            // Here any one of the listed words will do. A dish called "Pancakes" but painted as
            // WheatCookie fails, since that kind answers only to "cookie".
            c.Check(dishNames.TryGetValue(kind, out var calls) && calls.Any(w => Calls(name, w)), $"dish {dish.Index}", $"\"{name}\" is painted as {kind}");
            pictures.Add(($"dish {dish.Index}", name, SpritePaths.Dish(dish.Index)));
        }

        foreach (var product in c.Data.ProductDic.Values)
        {
            var name = Name(product.Name);
            var look = SpriteCatalog.Product(product.Index).Look;
            c.Check(productNames.TryGetValue(look, out var calls) && calls.Any(w => Calls(name, w)), $"product {product.Index}",
                $"\"{name}\" is painted as {look}");
            pictures.Add(($"product {product.Index}", name, SpritePaths.Product(product.Index)));
        }

        var looks = new List<(string Where, string Name, string Path, EquipmentKind Kind)>();
        foreach (var equipment in c.Data.EquipDic.Values)
        {
            // Each entry of the name list is one look, and its position is the level whose picture
            // is painted.
            for (var level = 0; level < equipment.NameList.Count; level++)
            {
                looks.Add(($"equipment {equipment.Index} look {level}", Name(equipment.NameList[level]), SpritePaths.Equipment(equipment.Index, level, false),
                    SpriteCatalog.Equipment(equipment.Index)));
            }
        }

        pictures.AddRange(looks.Select(l => (l.Where, l.Name, l.Path)));
        SharedPictures(c, pictures);
        SharedShapes(c, looks);
    }

    // two pieces of different kinds never share one shape, however their colours differ: each looks like what it is
    private static void SharedShapes(ContentContext c, List<(string Where, string Name, string Path, EquipmentKind Kind)> looks)
    {
        // A path that can't be painted is stored as null, so the lookups below find an entry for
        // each path and can leave such pairs out.
        var shapes = new ConcurrentDictionary<string, PictureShape?>(StringComparer.Ordinal);
        Parallel.ForEach(looks.Select(l => l.Path).Distinct(StringComparer.Ordinal),
            path => shapes[path] = SpritePainter.Paint(path) is { } image ? new PictureShape(image) : null);
        // Comparing positions takes each pair once and never a look with itself. Looks of one kind
        // are not paired, so the levels of a piece may resemble each other: with kinds A, A, B
        // only the pairs (0, 2) and (1, 2) remain.
        var pairs = from a in looks.Index()
                    from b in looks.Index()
                    where a.Index < b.Index && a.Item.Kind != b.Item.Kind && shapes[a.Item.Path] != null && shapes[b.Item.Path] != null
                    select (First: a.Item, Other: b.Item);
        // The comparison runs in parallel, but AsOrdered keeps the pairs in order and ToList
        // finishes the work before anything is reported. A likeness of exactly SameShape already
        // counts as alike.
        var alike = pairs.AsParallel().AsOrdered()
            .Select(p => (p.First, p.Other, Likeness: shapes[p.First.Path]!.Likeness(shapes[p.Other.Path]!)))
            .Where(p => p.Likeness >= PictureShape.SameShape).ToList();
        // The later look of the pair is named as the problem and the earlier one as its reference.
        foreach (var (first, other, likeness) in alike)
        {
            c.Fail(other.Where, $"\"{other.Name}\" ({other.Kind}) is painted in the same shape as {first.Where} \"{first.Name}\" ({first.Kind}), " +
                $"{likeness:P0} of their lines alike");
        }
    }

    // the picture is called by the word itself or its plural, never by a longer word that merely contains it
    private static bool Calls(string name, string word) =>
        Regex.IsMatch(name, $@"\b{Regex.Escape(word)}(e?s)?\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static void SharedPictures(ContentContext c, List<(string Where, string Name, string Path)> pictures)
    {
        // Each distinct path is painted once, and its picture is reduced to a hash that serves as
        // the grouping key. A path without an image stands for itself, so it groups only with
        // records that use the same path.
        var painted = new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        Parallel.ForEach(pictures.Select(p => p.Path).Distinct(StringComparer.Ordinal), path =>
        {
            var image = SpritePainter.Paint(path);
            painted[path] = image == null ? path : Convert.ToHexString(SHA256.HashData(image.Pixels));
        });
        // Sharing a picture is allowed while the names agree; only groups with at least two
        // different names go further.
        foreach (var group in pictures.GroupBy(p => painted[p.Path]).Where(g => g.Select(p => p.Name).Distinct(StringComparer.Ordinal).Count() > 1))
        {
            var first = group.First();
            // Entries are compared with the first of the group only. For the names A, B, B two
            // problems are reported; for A, A, B just one.
            foreach (var other in group.Skip(1).Where(p => p.Name != first.Name))
            {
                c.Fail(other.Where, $"\"{other.Name}\" shows the same picture as {first.Where} \"{first.Name}\"");
            }
        }
    }

    /// <summary>
    /// Matches a capital followed by small letters, so digits and runs of capitals give no word of
    /// their own.
    /// </summary>
    [GeneratedRegex("[A-Z][a-z]+")]
    private static partial Regex Words();
}
