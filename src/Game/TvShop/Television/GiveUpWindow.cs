using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The memory game's give-up window: it shows the prize that would be lost, gives up (the game closes and the
/// television changes channel) or continues, with the seconds that were left, or after an advert when none were.
/// </summary>
public sealed class GiveUpWindow : GameWindow
{
    /// <summary>Seconds between the continue and the clock or the advert's confirmation.</summary>
    public const float ContinueDelay = 0.25f;

    /// <summary>The row of prize icons.</summary>
    public Transform? content;

    /// <summary>The seconds left when the window opened.</summary>
    public int secondsLeft;

    /// <summary>A copy of stage 0's prizes.</summary>
    public Dictionary<ItemData, int> prizes = ItemData.NewRewardMap();

    /// <summary>Keeps the seconds left and shows stage 0's prizes (the stage given is not used).</summary>
    public void InitWindow(int stage, int seconds)
    {
        secondsLeft = seconds;
        prizes = new Dictionary<ItemData, int>(Game?.StagePrizes(0) ?? ItemData.NewRewardMap(), ReferenceEqualityComparer.Instance);
        MasterOfMemoryPanel.FillPrizes(content, prizes);
    }

    /// <summary>Gives up: no prize, the game closes and the television goes on to its next channel.</summary>
    public void OnClickGiveUp()
    {
        Game?.Close();
        TVChannelPanel.Current?.ChangeChannel(false);
    }

    /// <summary>Continues: the clock goes on with the seconds left, or, when the clock ran out, the advert's confirmation opens.</summary>
    public void OnClickContinue()
    {
        ShowWindow(false);
        var seconds = secondsLeft;
        TimeHelper.Schedule(this, ContinueDelay, () =>
        {
            if (seconds <= 0)
            {
                ADSureWatchPanel.Open(AdWatchPosition.GamePlayContinue);
            }
            else
            {
                Game?.ResumeClock(seconds);
            }
        });
    }

    /// <summary>Finds the window's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        base.Awake();
        content ??= GameObject.FindChild("Panel/Items")?.Transform;
        GameObject.FindChild("Panel/GiveUp")?.GetComponent<Button>()?.OnClick.AddListener(OnClickGiveUp);
        GameObject.FindChild("Panel/Continue")?.GetComponent<Button>()?.OnClick.AddListener(OnClickContinue);
    }
}
