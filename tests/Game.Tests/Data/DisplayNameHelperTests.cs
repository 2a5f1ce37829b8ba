/*
 * Checks the skill book names and order titles that DisplayNameHelper puts together from
 * translated terms. The translator returns an unknown term unchanged, so a wrongly built key would
 * show up in the compared name.
 */
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

public class DisplayNameHelperTests
{
    private static readonly Dictionary<string, string> terms = new()
    {
        ["Dish5_Name"] = "Pancakes",
        ["Dish12_Name"] = "Trifle",
        ["pri_ski_boo"] = "Primer",
        ["int_ski_boo"] = "Handbook",
        ["customer_name12"] = "Grandpa Oak",
        ["nam_ord"] = "Order of {[name]}",
    };

    /// <summary>
    /// The digit goes into the item index uncapped while Level stops at 2, so digits 2, 3 and 9
    /// give different indices but one grade.
    /// </summary>
    private static ItemData Book(int dish, int digit) => new()
    {
        ItemIndex = ItemData.GetSkillBookItemIndex(dish, digit),
        ItemType = ItemType.SkillBook,
        Level = Math.Min(digit, 2),
    };

    /// <summary>
    /// Both cases use the same table of terms, so the language name alone decides about the space.
    /// </summary>
    [Theory]
    [InlineData(DisplayNameHelper.SpacedLanguage, "Pancakes Primer")]
    [InlineData("简体中文", "PancakesPrimer")]
    public void Skill_book_name_puts_a_space_only_in_english(string language, string expected) =>
        Assert.Equal(expected, DisplayNameHelper.GetSkillBookName(Book(5, 1), new DictionaryTranslator(language, terms)));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void Skill_book_above_level_one_is_the_intermediate_grade(int digit) =>
        Assert.Equal("Trifle Handbook", DisplayNameHelper.GetSkillBookName(Book(12, digit), new DictionaryTranslator(DisplayNameHelper.SpacedLanguage, terms)));

    [Fact]
    public void Order_title_puts_the_customer_name_into_its_template() =>
        Assert.Equal("Order of Grandpa Oak", DisplayNameHelper.GetOrderTile(12, new DictionaryTranslator("English (United States)", terms)));
}
