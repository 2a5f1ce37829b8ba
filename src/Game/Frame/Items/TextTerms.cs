using FarmShop.Engine.Ui.Text;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>Puts a label on a localisation term, or takes it off for a text composed once.</summary>
public static class TextTerms
{
    /// <summary>Binds the label to the term (adding the binding when it has none) and shows it; null for no label.</summary>
    public static TextTerm? SetTerm(UiText? label, string term)
    {
        if (label == null)
        {
            return null;
        }

        var binding = label.GetComponent<TextTerm>() ?? label.GameObject.AddComponent<TextTerm>();
        binding.Enabled = true;
        binding.Term = term;
        return binding;
    }

    /// <summary>Shows a plain text that a change of language leaves alone.</summary>
    public static void SetPlain(UiText? label, string value)
    {
        if (label == null)
        {
            return;
        }

        if (label.GetComponent<TextTerm>() is { } binding)
        {
            binding.Enabled = false;
        }

        label.Value = value;
    }
}
