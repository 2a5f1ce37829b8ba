using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// A customer's tip on the television: the customer's picture, what is worth knowing about them, and 5 diamonds
/// to claim once per customer for the life of the save. Opened with the customer's index.
/// </summary>
public class TVTipsPanel : HideableChannelPanel
{
    /// <summary>The diamonds of a claim.</summary>
    public const int tipDiamonds = 5;

    /// <summary>The tip's text.</summary>
    public UiText? tips;

    /// <summary>The customer's picture.</summary>
    public Image? image;

    /// <summary>The customer the tip is about.</summary>
    public int customerIndex;

    /// <summary>Opens with [0] the customer's index.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        customerIndex = new PanelArguments(this, list).Get(0, 0);
        image?.Sprite = ResourceLoader.GetCustomerSprite(customerIndex);
        if (tips?.GetComponent<TextTerm>() is { } term)
        {
            term.Term = "Tips" + customerIndex.ToString(CultureInfo.InvariantCulture);
        }

        if (GameObject.FindChild("Frame/Get/Count")?.GetComponent<UiText>() is { } count)
        {
            count.Value = tipDiamonds.ToString(CultureInfo.InvariantCulture);
        }

        RefreshClaim();
    }

    /// <summary>The claim: marked and paid in one write, then 5 diamonds fly in.</summary>
    public void OnClaimClick()
    {
        if (PlayerData.IsFistViewTvTip(TvIndex, customerIndex))
        {
            return;
        }

        var from = GameObject.FindChild("Frame/Get/Image")?.Transform.Position is { } p ? new Vector2(p.X, p.Y) : Vector2.Zero;
        PlayerData.InOneWrite(() =>
        {
            PlayerData.TagFistViewTvTip(TvIndex, customerIndex);
            ItemInventory.AddItems(PlayerData.DiamondItem, tipDiamonds, tipDiamonds, from, effluence: true);
        });
        RefreshClaim();
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        tips ??= GameObject.FindChild("Frame/Tips")?.GetComponent<UiText>();
        image ??= GameObject.FindChild("Frame/Image")?.GetComponent<Image>();
        GameObject.FindChild("Frame/Get")?.GetComponent<Button>()?.OnClick.AddListener(OnClaimClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(HidePanel);
    }

    // the television's equipment record keeps the claimed tips, also while no television stands in the scene
    private static int TvIndex => Television.EquipmentIndex;

    private void RefreshClaim()
    {
        var claimed = PlayerData.IsFistViewTvTip(TvIndex, customerIndex);
        GameObject.FindChild("Frame/Get")?.SetActive(!claimed);
        GameObject.FindChild("Frame/Got")?.SetActive(claimed);
    }
}
