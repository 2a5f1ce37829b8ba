using System.Globalization;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Binds a label to a localisation term with parameters. The localisation service plugs in
/// through <see cref="Translator"/> and calls <see cref="RefreshAll"/> when the language changes.
/// Until a translation is found the label shows <see cref="Fallback"/> (or the term itself)
/// with its "{[name]}" parameters filled in.
/// </summary>
public sealed class TextTerm : Component
{
    [NotCloned]
    private Dictionary<string, object?>? parameters;

    private string term = "";

    /// <summary>Turns a term and its parameters into the text of the current language; null when the term is unknown.</summary>
    public static Func<string, IReadOnlyDictionary<string, object?>, string?>? Translator { get; set; }

    /// <summary>The term shown.</summary>
    public string Term
    {
        get => term;
        set
        {
            term = value ?? "";
            Refresh();
        }
    }

    /// <summary>Text used when no translation is found, with "{[name]}" parameters.</summary>
    public string? Fallback { get; set; }

    /// <summary>The parameters filled into the text.</summary>
    public IReadOnlyDictionary<string, object?> Parameters => parameters ??= new Dictionary<string, object?>(StringComparer.Ordinal);

    /// <summary>Sets one parameter and refreshes the label.</summary>
    public void SetParameter(string name, object? value)
    {
        _ = Parameters;
        parameters![name] = value;
        Refresh();
    }

    /// <summary>Writes the current translation into the label on this object.</summary>
    public void Refresh()
    {
        var label = GetComponent<Text>();
        if (label != null)
        {
            label.Value = Resolve();
        }
    }

    /// <summary>The text for the term now.</summary>
    public string Resolve()
    {
        var translated = Translator?.Invoke(term, Parameters);
        return translated ?? Fill(Fallback ?? term, Parameters);
    }

    /// <summary>Refreshes every bound label of the active scene (after a change of language).</summary>
    public static void RefreshAll()
    {
        var scene = Scene.Active;
        if (scene == null)
        {
            return;
        }

        foreach (var t in scene.ComponentSet<TextTerm>().Items)
        {
            t.Refresh();
        }
    }

    /// <summary>Fills "{[name]}" placeholders with the parameters' invariant text.</summary>
    public static string Fill(string text, IReadOnlyDictionary<string, object?> values)
    {
        foreach (var (name, value) in values)
        {
            text = text.Replace("{[" + name + "]}", Convert.ToString(value, CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return text;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Refresh();

    /// <inheritdoc />
    protected internal override void OnCloned(Component source)
    {
        // each copy keeps its own parameters
        if (source is TextTerm { parameters: { } theirs })
        {
            parameters = new Dictionary<string, object?>(theirs, StringComparer.Ordinal);
        }
    }
}
