/*
 * Runs the content linter over the shipped tables, which must give no problems, and then over
 * copies with one deliberate fault each, which must give the expected problem. The class fixture
 * loads the content once and all the tests share it, so a fault must be built as a new copy and
 * never written into the fixture's tables. Each row of Breakages carries a name that Break turns
 * into the faulty copy, and a piece of the message that the linter must then produce. A new rule
 * is covered by adding a row and the arm of the same name in Break.
 */
using FarmShop.Game.Data;

using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// The game's own content, checked like code: a broken entry fails with a message that names it. The term check
/// builds every registered template in a scene, so the class runs with the others, one after another.
/// </summary>
public class GameContentTests(ShippedContent content) : IClassFixture<ShippedContent>
{
    /// <summary>
    /// Puts each problem on its own line, so one failing run shows all the broken entries and not
    /// just the first.
    /// </summary>
    private static string Report(ContentContext context) => string.Join(Environment.NewLine, context.Problems);

    [Fact]
    public void Shipped_content_keeps_every_rule()
    {
        var context = ContentLinter.Run(content.Tables, content.Languages);
        Assert.True(context.Problems.Count == 0, Report(context));
    }

    [Fact]
    public void Languages_name_themselves_and_cover_the_same_terms()
    {
        var tables = content.Languages;
        // The lists are compared in order, so the fixture must give English first. The term
        // comparison below relies on that when it takes the first table as the reference.
        Assert.Equal(["English (United States)", "简体中文"], tables.Select(t => t.Name));
        Assert.Equal(LanguageTable.ShippedCodes, tables.Select(t => t.Code));
        var english = tables[0].Terms.Keys.ToHashSet();
        // The message joins both directions of the difference: terms the table lacks come first,
        // then terms that only it has. A term missing on either side therefore fails the test.
        Assert.All(tables, t => Assert.True(english.SetEquals(t.Terms.Keys), $"{t.Code} differs from en-US in {string.Join(", ", english.Except(t.Terms.Keys).Concat(t.Terms.Keys.Except(english)))}"));
    }

    /// <summary>
    /// The first value must be the name of an arm in Break, or that case throws. The second need
    /// only be part of a problem's text, so some rows stop before the end of the message.
    /// </summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "crop 5 lengths", "crop 5: lists of different lengths" },
        { "dish 4 crop", "dish 4: takes crop 77" },
        { "customer gap", "customer table: the town's customers must run from 1" },
        { "customer 7 dialog", "customer 7: dialog 999 does not exist" },
        { "baby dialog", "customer 806: a baby or weekday guest speaks when met" },
        { "shelf overfull", "equipment 1: level 0 holds 5 dishes" },
        { "free equipment", "equipment 29: is given at level 0" },
        { "sign named counter", "equipment 8: is painted as StoreSign, but its record names \"Checkout Counter\"" },
        { "floor not decoration", "equipment 15: is painted as Floor, which is of type Decorate, but its record is of type Equipment" },
        { "product levels", "product 2: lists of different lengths" },
        { "dish named pancakes", "dish 1: \"Pancakes\" is painted as WheatCookie" },
        { "product named jam", "product 3: \"Strawberry Jam\" is painted as Chips" },
        { "truck named gate", "equipment 26 look 0: \"Wooden Gate\" shows the same picture as equipment 25 look 0 \"Pickup\"" },
        { "guide crop tap", "guide step 11: must be the tap on crop 3" },
        { "dialogue loop", "dialogue 13: its chain never ends" },
        { "missing term", "term \"Crop5_Name\" has no text in zh-CN" },
        { "missing template term", "template UI/ProductItem: term \"make\" has no text in zh-CN" },
        { "bad sprite", "sprite \"Sprite/Customer/Main/vessa\" is not in a known sprite family" },
        { "book giver", "skill books of dish 2: level 2 is given by customer 11, whose gift tier 2 must be item 20022" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Broken_entry_is_reported_by_name(string breakage, string expected)
    {
        var (data, tables) = Break(breakage, content.Tables, content.Languages);
        // The whole linter runs, not just the rule under test, so one fault may raise further
        // problems. The assertion asks only that the expected one is among them.
        var context = ContentLinter.Run(data, tables);
        Assert.Contains(context.Problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each arm copies the outer record with one table changed and shares the rest with the
    /// fixture. Most faults alter a single field. In "truck named gate" only the name of look 0 of
    /// equipment 26 changes: its picture is also that of equipment 25 look 0, "Pickup", which is
    /// allowed while the names agree, so the new name "Wooden Gate" brings the report. The two term
    /// faults drop a key from zh-CN alone and leave the data as it is.
    /// </summary>
    private static (GameDataTables, LanguageTable[]) Break(string breakage, GameDataTables d, LanguageTable[] languages) => breakage switch
    {
        "crop 5 lengths" => (d with { CropDic = Replace(d.CropDic, 5, c => c with { GrowthTime = c.GrowthTime.Take(3).ToList() }) }, languages),
        "dish 4 crop" => (d with { DishDic = Replace(d.DishDic, 4, x => x with { MergeTable = new Dictionary<int, int> { [77] = 1 } }) }, languages),
        "customer gap" => (d with { CustomerDic = d.CustomerDic.Where(p => p.Key != 12).ToDictionary() }, languages),
        "customer 7 dialog" => (d with { CustomerDic = Replace(d.CustomerDic, 7, x => x with { Dialog = 999 }) }, languages),
        "baby dialog" => (d with { CustomerDic = Replace(d.CustomerDic, 806, x => x with { Dialog = 0 }) }, languages),
        "shelf overfull" => (d with { EquipDic = Replace(d.EquipDic, 1, x => x with { SpecialParamList = [5, .. x.SpecialParamList.Skip(1)] }) }, languages),
        "sign named counter" => (d with { EquipDic = Replace(d.EquipDic, 8, x => x with { Name = "Equip11_Name" }) }, languages),
        "floor not decoration" => (d with { EquipDic = Replace(d.EquipDic, 15, x => x with { Type = EquipmentType.Equipment }) }, languages),
        "free equipment" => (d with { EquipDic = Replace(d.EquipDic, 29, x => x with { Price = [100] }) }, languages),
        "dish named pancakes" => (d with { DishDic = Replace(d.DishDic, 1, x => x with { Name = "Dish5_Name" }) }, languages),
        "product named jam" => (d with { ProductDic = Replace(d.ProductDic, 3, x => x with { Name = "Product7_Name" }) }, languages),
        "truck named gate" => (d with { EquipDic = Replace(d.EquipDic, 26, x => x with { NameList = ["Equip18_Look0", .. x.NameList.Skip(1)] }) }, languages),
        "product levels" => (d with { ProductDic = Replace(d.ProductDic, 2, x => x with { Star = [1] }) }, languages),
        "guide crop tap" => (d with { GuideInfoDic = Replace(d.GuideInfoDic, 11, x => x with { ObjectIndex = 4 }) }, languages),
        "dialogue loop" => (d with { DialogDic = Replace(d.DialogDic, 13, x => x with { NextIndex = 13 }) }, languages),
        "missing term" => (d, languages.Select(l => l.Code == "zh-CN" ? l with { Terms = l.Terms.Where(t => t.Key != "Crop5_Name").ToDictionary() } : l).ToArray()),
        "missing template term" => (d, languages.Select(l => l.Code == "zh-CN" ? l with { Terms = l.Terms.Where(t => t.Key != "make").ToDictionary() } : l).ToArray()),
        "bad sprite" => (d with { DialogDic = Replace(d.DialogDic, 1, x => x with { RoleSprite = "Sprite/Customer/Main/vessa" }) }, languages),
        "book giver" => (d with { CustomerDic = Replace(d.CustomerDic, 11, x => x with { GiftIndex = [1, 1003, 2, 2] }) }, languages),
        _ => throw new ArgumentException(breakage),
    };

    /// <summary>
    /// Builds a new dictionary in which only the value under the key is changed; the other values
    /// are the same instances as in the fixture, so the change must return a copy, as the with
    /// expressions do. An absent key changes nothing and raises no error here; the test then fails
    /// because the expected problem never appears.
    /// </summary>
    private static Dictionary<int, T> Replace<T>(IReadOnlyDictionary<int, T> table, int key, Func<T, T> change) =>
        table.ToDictionary(p => p.Key, p => p.Key == key ? change(p.Value) : p.Value);
}
