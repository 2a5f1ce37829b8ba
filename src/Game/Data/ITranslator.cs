
namespace FarmShop.Game.Data;

/// <summary>The localisation service as the game's name helpers see it.</summary>
public interface ITranslator
{
    /// <summary>The display name of the current language, such as "English (United States)".</summary>
    string CurrentLanguageName { get; }

    /// <summary>The text of a term in the current language.</summary>
    string Translate(string term);
}
