using System.Globalization;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The one-time diamond gift of a new version. The press marks the gift taken and hands the diamonds to the
/// item inventory in one write, so the mark never stands without its diamonds; then they fly from the button.
/// </summary>
public class VesionRewardPanel : BasePanel
{
    /// <summary>The number of diamonds shown.</summary>
    public UiText? Text_Count;

    /// <summary>The button that takes the gift.</summary>
    public Button? btnGet;

    /// <summary>The diamonds of the gift, read at opening.</summary>
    public int rewardCount;

    /// <summary>Opens the gift when the game manager says it waits (not taken, first entry behind); true when it opened.</summary>
    public static bool OfferIfDue()
    {
        if (GameManager.Instance?.CheckVesionReward() != true)
        {
            return false;
        }

        UIPanelManager.Instance.PushPanel<VesionRewardPanel>();
        return true;
    }

    /// <summary>The base start-up: the panel starts hidden when it is made ahead.</summary>
    public override void OnInit() => base.OnInit();

    /// <summary>Shows the gift of this version.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        rewardCount = GameData.VersionData.RewardDiamond;
        Text_Count?.Value = rewardCount.ToString(CultureInfo.InvariantCulture);
        btnGet?.Interactable = true;
    }

    /// <summary>The base exit.</summary>
    public override void OnExit() => base.OnExit();

    /// <summary>
    /// Takes the gift: the button rests, the gift is marked taken and its diamonds fly in (five icons) through the
    /// item inventory; one flight later the panel closes. A gift already taken pays nothing and just closes.
    /// </summary>
    public void OnClickGet()
    {
        if (btnGet is { Interactable: false })
        {
            return;
        }

        btnGet?.Interactable = false;
        var version = GameData.VersionData;
        if (!PlayerData.VersionRewardState(version.Index))
        {
            var from = btnGet?.Transform.Position ?? Transform.Position;
            PlayerData.InOneWrite(() =>
            {
                PlayerData.UpdateVersionReward(version.Index);
                ItemInventory.AddItems(ItemData.DiamondIndex, rewardCount, Math.Min(5, rewardCount), new(from.X, from.Y), effluence: true);
            });
            EventReporter.ReportGetDiamond(DiamondGainPositions.VersionReward, rewardCount);
        }

        GameManagerTasks.Schedule(ItemFly.AnimationTime, CloseAndGrant);
    }

    /// <summary>The delayed close after the press; the diamonds were already handed over with the press.</summary>
    public void CloseAndGrant() => GameManagerTasks.CloseIfOnTop(this);

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        Text_Count ??= GameObject.FindChild("Frame/Count/Text")?.GetComponent<UiText>();
        btnGet ??= GameObject.FindChild("Frame/Get")?.GetComponent<Button>();
        btnGet?.OnClick.AddListener(OnClickGet);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
