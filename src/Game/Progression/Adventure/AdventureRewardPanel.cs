using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The rewards of the last trip, as the save keeps them until they are taken. Taking them moves fragments and money
/// in at once and goods only as far as the warehouse has room; what does not fit stays in the save, so the cat keeps
/// its gift bubble and the panel can be opened again once there is room.
/// </summary>
public class AdventureRewardPanel : BasePanel
{
    /// <summary>The title term after a trip.</summary>
    public const string AfterTripTitle = "con_on_get";

    /// <summary>The title term when the cat's tap opens the rewards still waiting.</summary>
    public const string FromCatTitle = "ple_col_the";

    /// <summary>The scrolling line when goods had to stay behind.</summary>
    public const string WarehouseFull = "the_war_is";

    /// <summary>The toast when everything was taken.</summary>
    public const string AllTaken = "all_rew_hav";

    /// <summary>The most icons one good flies home with.</summary>
    public const int MaxGoodIcons = 5;

    /// <summary>Seconds after the icons are built until their places are read.</summary>
    public const float LayoutDelay = 0.3f;

    /// <summary>The pending rewards shown, item → count in the save's order.</summary>
    public Dictionary<ItemData, int> rewards = ItemData.NewRewardMap();

    /// <summary>The screen point of each item's icon by item index, where its flight starts.</summary>
    public Dictionary<int, Vector2> iconPositions = [];

    /// <summary>Where the icons go.</summary>
    public Transform? content;

    /// <summary>The title.</summary>
    public UiText? title;

    /// <summary>No collection is running.</summary>
    public bool isReady = true;

    // each build of the icons counts up, so that a late reading of an earlier build's places does nothing
    [NotCloned]
    private int build;

    /// <summary>The open reward panel, if any.</summary>
    public static AdventureRewardPanel? Instance => SceneLookup<AdventureRewardPanel>.Instance;

    /// <summary>Opens with [0] the title term ("ple_col_the" from the cat, "con_on_get" after a trip).</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var term = list.Length > 0 && list[0] is string given ? given : AfterTripTitle;
        TextTerms.SetTerm(title, term);
        if (WarehouseManager.Instance is { } warehouse)
        {
            warehouse.isNeedSkillBookTips = false;
        }

        BuildIcons();
    }

    /// <summary>
    /// The OK button: takes what fits of the rewards the save holds at the tap (see the type's summary), never of the
    /// copy shown, so rewards already taken are not taken again; a second tap while a collection runs does nothing.
    /// </summary>
    public void OnOKClick()
    {
        if (!isReady)
        {
            return;
        }

        isReady = false;
        rewards = PlayerData.GetAdventureRewards();
        if (rewards.Count == 0)
        {
            isReady = true;
            SetReady();
            GameManagerTasks.CloseIfOnTop(this);
            return;
        }

        TakeFragmentsAndMoney();
        var free = WarehouseManager.Instance?.FreeSpace ?? 0;
        var total = rewards.Values.Sum(c => (long)c);
        if (total == 0 || free >= total)
        {
            TakeAll();
        }
        else if (free <= 0)
        {
            KeepForLater();
        }
        else
        {
            TakeSome(free);
        }
    }

    /// <summary>The close button; the goods not taken stay in the save.</summary>
    public override void OnCloseClick()
    {
        base.OnCloseClick();
        RestoreBookTips();
    }

    /// <summary>The panel closes by any way: the skill-book popups come back.</summary>
    public override void OnExit()
    {
        RestoreBookTips();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        title ??= GameObject.FindChild("Frame/Ribbon/Title")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/OK")?.GetComponent<Button>()?.OnClick.AddListener(OnOKClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private static void RestoreBookTips()
    {
        if (WarehouseManager.Instance is { } warehouse)
        {
            warehouse.isNeedSkillBookTips = true;
        }
    }

    private static void SetReady()
    {
        PlayerData.AdventureStatus = AdventureCat.StatusReady;
        AdventureCat.Instance?.RefreshBubbleByStatus();
    }

    // fragments fly to their collections and money to its counter, whatever room the warehouse has
    private void TakeFragmentsAndMoney()
    {
        foreach (var (item, count) in rewards.Where(r => r.Key.ItemType is ItemType.Collection or ItemType.Money).ToList())
        {
            var from = IconPosition(item);
            if (item.ItemType == ItemType.Collection)
            {
                ItemFly.FlyAnimation(item.ItemIndex, count, from);
                PlayerData.UpdateFragmentCount(ItemData.GetFragmentIndex(item.ItemIndex), count);
            }
            else
            {
                ItemInventory.AddItems(item, count, ItemInventory.MaxFlyCount, from, false);
            }

            rewards.Remove(item);
        }
    }

    private void TakeAll()
    {
        foreach (var (item, count) in rewards)
        {
            ItemInventory.AddItems(item, count, Math.Min(MaxGoodIcons, count), IconPosition(item), false);
        }

        MessageTips.Toast(GameManagerLinks.Translate(AllTaken), Transform.Position, 45);
        PlayerData.SaveAdventureRewards(null);
        rewards.Clear();
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () =>
        {
            SetReady();
            if (!GameObject.IsDestroyed)
            {
                GameManagerTasks.CloseIfOnTop(this);
                isReady = true;
            }
        });
    }

    private void KeepForLater()
    {
        MessageTips.BulletScreen(GameManagerLinks.Translate(WarehouseFull));
        isReady = true;
        PlayerData.SaveAdventureRewards(rewards);
        BuildIcons();
    }

    // the goods in order while they fit; the first that does not fit is split and the rest wait whole
    private void TakeSome(int free)
    {
        var left = ItemData.NewRewardMap();
        foreach (var (item, count) in rewards)
        {
            var taken = Math.Min(count, free);
            if (taken > 0)
            {
                ItemInventory.AddItems(item, taken, Math.Min(MaxGoodIcons, taken), IconPosition(item), false);
                free -= taken;
            }

            if (count > taken)
            {
                left[item] = count - taken;
            }
        }

        MessageTips.BulletScreen(GameManagerLinks.Translate(WarehouseFull));
        PlayerData.SaveAdventureRewards(left);
        Log.Info($"AdventureRewardPanel: {left.Count} kinds of goods wait for room in the warehouse.");
        BuildIcons();
        isReady = true;
    }

    private Vector2 IconPosition(ItemData item) =>
        iconPositions.TryGetValue(item.ItemIndex, out var at) ? at : content?.GameObject.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;

    // the pending rewards as the save holds them now, one icon each
    private void BuildIcons()
    {
        rewards = PlayerData.GetAdventureRewards();
        iconPositions.Clear();
        var icons = RewardRows.Fill(content, rewards.Select(r => KeyValuePair.Create(r.Key.ItemIndex, r.Value)), nameof(AdventureRewardPanel));
        var thisBuild = ++build;
        TimeHelper.Schedule(this, LayoutDelay, () =>
        {
            if (thisBuild != build)
            {
                return;
            }

            foreach (var icon in icons.Where(i => !i.GameObject.IsDestroyed))
            {
                if (icon.itemData is { } item && icon.GameObject.GetComponent<RectTransform>() is { } rect)
                {
                    iconPositions[item.ItemIndex] = rect.ScreenCenter;
                }
            }
        });
    }
}
