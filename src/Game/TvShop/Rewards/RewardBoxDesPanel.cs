using System.Text;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>Lists what a kind of treasure box holds.</summary>
public class RewardBoxDesPanel : BasePanel
{
    private static readonly string[] names = ["box_mu", "box_tong", "box_yin", "box_jin", "box_zuan"];

    /// <summary>The text that receives the list.</summary>
    public UiText? rewardDes;

    /// <summary>The lines for a kind, from the translated terms and the kind's values.</summary>
    public static string Describe(TreasureBoxType kind)
    {
        var v = TreasureBoxRewards.boxValues.GetValueOrDefault(kind, TreasureBoxRewards.boxValues[TreasureBoxType.Wood]);
        static string T(string term) => GameManagerLinks.Translate(term);
        var text = new StringBuilder();
        text.Append(T(names[Math.Clamp((int)kind, 0, names.Length - 1)])).Append(':').Append('\n');
        text.Append(T("coin")).Append(':').Append(v.money).Append('\n').Append(T("star")).Append(':').Append(v.star);
        Line(text, "crop_rare", v.rareNum);
        Line(text, "met", v.materailNum);
        Line(text, "fra", v.fragmentNum);
        if (v.skillbookRate > 0)
        {
            text.Append('\n').Append(T("ski_boo")).Append(T("pro")).Append(':').Append(v.skillbookRate).Append('%');
        }

        return text.ToString();
    }

    /// <summary>Opens with [0] the box kind as an integer.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var kind = new PanelArguments(this, list).Get(0, 0);
        rewardDes?.Value = Describe((TreasureBoxType)Math.Clamp(kind, 0, 4));
    }

    /// <summary>Finds the text and wires the close button.</summary>
    protected internal override void Awake()
    {
        rewardDes ??= GameObject.FindChild("Frame/Des")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private static void Line(StringBuilder text, string term, int value)
    {
        if (value > 0)
        {
            text.Append('\n').Append(GameManagerLinks.Translate(term)).Append(':').Append(value);
        }
    }
}
