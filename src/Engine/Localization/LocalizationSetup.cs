using FarmShop.Engine.Ui.Text;

namespace FarmShop.Engine.Localization;

/// <summary>
/// Puts a localisation service behind every localised label: <see cref="TextTerm"/>s translate
/// through it, and all of them are relabelled at once when its language changes. The window
/// build and headless tests install it the same way. Game thread only.
/// </summary>
public static class LocalizationSetup
{
    private static Action<string>? relabel;

    /// <summary>The installed service; null until <see cref="Install(LocalizationService)"/>.</summary>
    public static LocalizationService? Current { get; private set; }

    /// <summary>
    /// Reads the tables of <paramref name="folder"/> (the assets' "Localization" folder), starts in
    /// the language kept in <paramref name="store"/> (else the device language) and installs the service.
    /// </summary>
    public static LocalizationService Install(string folder, ILanguageStore store, string? deviceCulture = null) =>
        Install(LocalizationService.FromFolder(folder, store, deviceCulture));

    /// <summary>Installs a service in place of any earlier one and relabels the labels already shown.</summary>
    public static LocalizationService Install(LocalizationService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        Uninstall();
        Current = service;
        relabel = _ => TextTerm.RefreshAll();
        service.LanguageChanged += relabel;
        TextTerm.Translator = (term, parameters) => Translate(service, term, parameters);
        TextTerm.RefreshAll();
        return service;
    }

    /// <summary>Detaches the installed service; labels show their fallback texts again from their next refresh.</summary>
    public static void Uninstall()
    {
        if (Current != null && relabel != null)
        {
            Current.LanguageChanged -= relabel;
        }

        Current = null;
        relabel = null;
        TextTerm.Translator = null;
    }

    /// <summary>Switches to the next language of the list (after the last, the first); returns the new code.</summary>
    public static string NextLanguage(LocalizationService service)
    {
        var languages = service.Languages;
        var at = -1;
        for (var i = 0; i < languages.Count; i++)
        {
            if (string.Equals(languages[i].Code, service.CurrentLanguage, StringComparison.OrdinalIgnoreCase))
            {
                at = i;
            }
        }

        if (languages.Count > 0)
        {
            service.CurrentLanguage = languages[(at + 1) % languages.Count].Code;
        }

        return service.CurrentLanguage;
    }

    /// <summary>
    /// The translation, or null for a term no table has, so a label's own fallback text shows
    /// (or, without one, the term's key); the service logs such a term once.
    /// </summary>
    private static string? Translate(LocalizationService service, string term, IReadOnlyDictionary<string, object?> parameters)
    {
        if (term.Length == 0)
        {
            // a label whose term is not set yet
            return null;
        }

        if (service.TryTranslate(term, out _))
        {
            return service.Translate(term, parameters);
        }

        // asked only for its one log line about the missing term
        service.Translate(term);
        return null;
    }
}
