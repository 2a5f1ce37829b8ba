using FarmShop.Engine.Core;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The diamond-box pack: three diamond treasure boxes opened in a row, for an hour.</summary>
public class TVDiamondBoxPanel : TimedPackPanel
{
    /// <summary>The hint under the boxes.</summary>
    public UiText? text_hint;

    /// <summary>The light behind the boxes, turning a degree a frame.</summary>
    public Transform? flash;

    /// <inheritdoc />
    protected override OfferKind Offer => OfferKind.DiamondBoxPack;

    /// <summary>Opens with the countdown and the hint.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        text_hint?.Value = LinkedTranslator.Instance.Translate("box_zuan") + " x 3";
    }

    /// <inheritdoc />
    protected override void GrantPack()
    {
        // the taken pack makes way for the box panel, which grants the three boxes
        Close();
        AutoBoxPanel.Open(TreasureBoxType.Diamond, BoxSource.TV);
    }

    /// <summary>Finds the hint and the light, then the common parts.</summary>
    protected internal override void Awake()
    {
        text_hint ??= GameObject.FindChild("Frame/Hint")?.GetComponent<UiText>();
        flash ??= GameObject.FindChild("Frame/Flash")?.Transform;
        base.Awake();
    }

    /// <summary>The light turns, the countdown runs.</summary>
    protected internal override void Update()
    {
        flash?.LocalRotation += 1;
        base.Update();
    }
}
