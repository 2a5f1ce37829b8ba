using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The memory game's award window: the prize of a cleared board and the button that collects it, once.</summary>
public sealed class GetAwardWindow : GameWindow
{
    /// <summary>The most icons a prize flies.</summary>
    public const int MaxIcons = 5;

    /// <summary>The row of prize icons.</summary>
    public Transform? awardRoot;

    /// <summary>The collect button.</summary>
    public Button? btnGet;

    /// <summary>Runs after the collect (the game closes).</summary>
    public Action? callBack;

    /// <summary>The stage shown.</summary>
    public int stage;

    /// <summary>The stage's prizes.</summary>
    public Dictionary<ItemData, int> prizes = ItemData.NewRewardMap();

    private bool collected;

    /// <summary>Shows the prizes of <paramref name="stageNumber"/> and opens the collect button.</summary>
    public void InitWindow(int stageNumber)
    {
        stage = stageNumber;
        collected = false;
        btnGet?.Interactable = true;
        prizes = Game?.StagePrizes(stageNumber) ?? ItemData.NewRewardMap();
        MasterOfMemoryPanel.FillPrizes(awardRoot, prizes);
    }

    /// <summary>Collects: the first-play prize is spent for good, the prizes fly home and, once landed, the game closes.</summary>
    public void OnClickBtnGet()
    {
        if (collected)
        {
            return;
        }

        collected = true;
        btnGet?.Interactable = false;
        var from = GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;
        PlayerData.InOneWrite(() =>
        {
            PlayerData.FirstPlayMemoryGame = false;
            foreach (var (item, count) in prizes)
            {
                ItemInventory.AddItems(item.ItemIndex, count, Math.Min(MaxIcons, count), from, false);
            }
        });
        foreach (var (item, count) in prizes.Where(p => p.Key.ItemType == ItemType.Diamond))
        {
            EventReporter.ReportGetDiamond(DiamondGainPositions.TVGame, count);
        }

        TimeHelper.Schedule(this, ItemFly.AnimationTime, () =>
        {
            callBack?.Invoke();
            ShowWindow(false);
        });
    }

    /// <summary>Finds the window's parts and wires its button.</summary>
    protected internal override void Awake()
    {
        base.Awake();
        awardRoot ??= GameObject.FindChild("Panel/Items")?.Transform;
        btnGet ??= GameObject.FindChild("Panel/Get")?.GetComponent<Button>();
        btnGet?.OnClick.AddListener(OnClickBtnGet);
    }
}
