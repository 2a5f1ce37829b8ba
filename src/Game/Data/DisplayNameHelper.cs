
namespace FarmShop.Game.Data;

/// <summary>Player-facing names that are not a single term: skill books and order-form titles.</summary>
public static class DisplayNameHelper
{
    /// <summary>The name of the language whose names put a space between the dish and the grade.</summary>
    public const string SpacedLanguage = "English (United States)";

    /// <summary>
    /// The skill book's name: its dish's name and its grade ("pri_ski_boo" for level 1 or less,
    /// "int_ski_boo" above), with a single space between them only in English (United States).
    /// </summary>
    public static string GetSkillBookName(ItemData book, ITranslator translator)
    {
        var dish = ItemData.GetOldDishIndex(book.ItemIndex, book.Level);
        var name = translator.Translate("Dish" + dish + "_Name");
        var grade = translator.Translate(book.Level <= 1 ? "pri_ski_boo" : "int_ski_boo");
        var gap = translator.CurrentLanguageName == SpacedLanguage ? " " : "";
        return name + gap + grade;
    }

    /// <summary>The order form's title: the term "nam_ord" with "{[name]}" replaced by the customer's name.</summary>
    public static string GetOrderTile(int customerIndex, ITranslator translator)
    {
        var customer = translator.Translate("customer_name" + customerIndex);
        return translator.Translate("nam_ord").Replace("{[name]}", customer, StringComparison.Ordinal);
    }
}
