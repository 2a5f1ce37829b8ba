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

    /// <summary>Opens on <paramref name="term"/>, its "{[name]}" places filled from <paramref name="parameters"/> by name when given.</summary>
    public static void Open(string term, IDictionary? parameters = null) =>
        UIPanelManager.Instance.PushPanel(typeof(MoreInfoPanel), parameters == null ? [term] : [term, parameters]);

    /// <summary>
    /// Opens on the term that is argument 0 (see <see cref="Open"/>); argument 1, when present, maps parameter
    /// names to their values, which fill the term's "{[name]}" places. A missing or wrong term is logged and
    /// shows an empty text; parameters of another kind are logged and left out.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        var args = new PanelArguments(this, list);
        var binding = TextTerms.SetTerm(text, args.Get(0, ""));
        if (binding != null && args.Optional<IDictionary>(1) is { } parameters)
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
