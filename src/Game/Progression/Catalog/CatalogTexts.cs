using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Items;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>The catalogue's ways of filling its labels: by term with parameters, so that a change of language keeps them.</summary>
public static class CatalogTexts
{
    /// <summary>Shows the term with its parameters; none for no label.</summary>
    public static void SetTerm(UiText? label, string term, params (string Name, object? Value)[] parameters)
    {
        if (label == null)
        {
            return;
        }

        var binding = label.GetComponent<TextTerm>() ?? label.GameObject.AddComponent<TextTerm>();
        binding.Enabled = true;
        binding.Fallback = null;
        foreach (var (name, value) in parameters)
        {
            binding.SetParameter(name, value);
        }

        binding.Term = term;
    }

    /// <summary>The flag beside a customer: its term, or an empty label.</summary>
    public static void SetFlag(UiText? label, string? term)
    {
        if (term == null)
        {
            TextTerms.SetPlain(label, "");
        }
        else
        {
            SetTerm(label, term);
        }
    }
}
