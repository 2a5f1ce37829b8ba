using System.Collections;
using System.Globalization;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>A panel of one localised text with parameters, opened by a "more information" image.</summary>
public class MoreInfoPanel : BasePanel
{
    /// <summary>The text shown.</summary>
    public UiText? text;

    /// <summary>
    /// Opens on the term that is argument 0; argument 1, when present, maps parameter names to their values,
    /// which fill the term's "{[name]}" places.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        var binding = TextTerms.SetTerm(text, list is [string term, ..] ? term : "");
        if (binding != null && list is [_, IDictionary parameters, ..])
        {
            foreach (DictionaryEntry entry in parameters)
            {
                binding.SetParameter(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
            }

            binding.Refresh();
        }
    }

    /// <summary>Wires the close button to the close tap.</summary>
    protected internal override void Awake() =>
        GameObject.FindChild(ItemPanelTemplates.ClosePath)?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
}
