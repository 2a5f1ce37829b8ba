using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Progression.Adventure;

public sealed partial class AdventureItem
{
    /// <summary>The egg that hatches into its baby.</summary>
    public const int EggBaby = 806;

    /// <summary>The time between two entries of a chest.</summary>
    public const float ChestStep = 0.5f;

    /// <summary>How long a collected item fades.</summary>
    public const float FadeTime = 1f;

    /// <summary>
    /// The contents of an opened chest not yet played out; none before it opens. A trip kept in the save counts them
    /// as collected and the chest as gone, so a closed game neither loses them nor opens the chest twice.
    /// </summary>
    public List<AdventureItemData>? chestLeft;

    /// <summary>What the paw does when it arrives, by the item's kind.</summary>
    private void CollectByKind()
    {
        if (itemData == null || IsDestroyed)
        {
            return;
        }

        switch (itemData.itemType)
        {
            case AdventureItemKind.RareCrop:
            case AdventureItemKind.Material:
            case AdventureItemKind.Fragment:
                if (isBlocked)
                {
                    isBlocked = false;
                    KnockOffBlock();
                }
                else if (itemData.itemType == AdventureItemKind.RareCrop)
                {
                    CollectItem();
                }
                else
                {
                    if (itemData.itemType == AdventureItemKind.Fragment)
                    {
                        var collection = ItemData.GetFragmentIndex(itemData.itemIndex);
                        EventReporter.ReportGetFragment(collection, itemData.count, FragmentOrigins.AdventureDrop);
                        EventReporter.ReportUseFragment(collection, 1);
                    }

                    OpenChest();
                }

                break;
            case AdventureItemKind.MysteriousChest:
                OpenChest();
                break;
            case AdventureItemKind.AnimalBaby:
                if (itemData.itemIndex == EggBaby)
                {
                    HatchEgg();
                }
                else
                {
                    ShowBabyDialogue(itemData.itemIndex);
                }

                break;
            default:
                CollectItem();
                break;
        }
    }

    // the block flies off to the right and the item takes its next click
    private void KnockOffBlock()
    {
        SoundManager.Instance?.PlayDish();
        if (block == null)
        {
            clickable = true;
            return;
        }

        var stone = block.GameObject;
        var from = stone.Transform.Position;
        stone.Transform.MovePath([from, from + new Vector3(10, 2, 0)], 1f).SetTarget(stone).OnComplete(() =>
        {
            stone.SetActive(false);
            clickable = true;
        });
    }

    /// <summary>Records the collection, tells the panel, shows "+count" rising from the item and fades it out.</summary>
    private void CollectItem()
    {
        if (itemData == null)
        {
            return;
        }

        AdventureMapManager.Instance?.CollectAdventureItem(itemData, ownerMap?.index ?? 0);
        AdventureViews.Map?.IsMapClear();
        clickable = false;
        var picture = itemData.itemType switch
        {
            AdventureItemKind.NormalCrop => ResourceLoader.GetCropSprite(itemData.itemIndex - ItemIndexRanges.CropBase),
            _ when itemData.itemIndex == 1601 => ResourceLoader.GetCropSprite(itemData.itemIndex - ItemIndexRanges.RareCropBase),
            _ => icon?.Sprite,
        };
        FlyText(itemData.count, picture);
        if (itemData.itemIndex == 1601)
        {
            TimeHelper.Schedule(this, 0.5f, () =>
            {
                Show(icon, false);
                Show(block, false);
            });
        }

        SoundManager.Instance?.Playharvest();
        var cropOnly = itemData.itemType is AdventureItemKind.NormalCrop or AdventureItemKind.RareCrop;
        FadeAndDestroy(cropOnly ? icon?.GameObject : GameObject, null);
    }

    // a chest's contents one after another, each collected and shown, then the chest leaves its cell
    private void RunChest()
    {
        var contents = AdventureLootGenerator.OpenMysteriousChest();
        chestLeft = [.. contents];
        for (var i = 0; i < contents.Count; i++)
        {
            var entry = contents[i];
            TimeHelper.Schedule(this, i * ChestStep, () =>
            {
                chestLeft.Remove(entry);
                AdventureMapManager.Instance?.CollectAdventureItem(entry, ownerMap?.index ?? 0);
                FlyText(entry.count, ResourceLoader.GetRewardItem(entry.itemIndex).Sprite);
            });
        }

        TimeHelper.Schedule(this, contents.Count * ChestStep, () =>
        {
            if (itemData != null)
            {
                AdventureMapManager.Instance?.RemoveItem(itemData, ownerMap?.index ?? 0);
            }

            AdventureViews.Map?.IsMapClear();
            GameObject.Destroy(GameObject, ChestStep);
        });
    }

    private void HatchEgg()
    {
        Transform.ShakeScale(new Vector3(0.3f, 0.3f, 1), 1f).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            GameObject.FindChild("Egg")?.SetActive(false);
            GameObject.FindChild("Baby")?.SetActive(true);
            ShowBabyDialogue(EggBaby);
        });
    }

    /// <summary>The baby's dialogue; at its end the baby joins the shop's customers and leaves the map.</summary>
    private void ShowBabyDialogue(int customer)
    {
        void Joined()
        {
            if (IsDestroyed)
            {
                return;
            }

            PlayerData.AddCustomerCount(customer, 1);
            if (itemData != null)
            {
                AdventureMapManager.Instance?.RemoveBaby(itemData);
            }

            FadeAndDestroy(GameObject, () => AdventureViews.Map?.IsMapClear());
        }

        var dialog = GameData.CustomerDic.TryGetValue(customer, out var data) ? data.Dialog : 0;
        if (SceneServices.Find<IDialogues>() is { } dialogues)
        {
            dialogues.ShowDialogue(dialog, Joined);
            return;
        }

        // without the dialogues the baby still joins, so a met baby is never lost
        Log.Warning($"AdventureItem: no dialogue can show baby {customer}'s line {dialog}; the baby joins at once.");
        Joined();
    }

    private void FlyText(int count, Sprite? picture)
    {
        var world = Transform.Position + new Vector3(1.5f, 0, 0);
        var screen = Camera2D.Main?.WorldToScreen(world) ?? new Vector2(world.X, world.Y);
        MessageTips.CollectionAdventure("+" + count.ToString(CultureInfo.InvariantCulture), new Vector3(screen, 0), 45, picture);
    }

    // a fade of the object and its children after 0.1 s; the object goes when it ends
    private void FadeAndDestroy(GameObject? target, Action? ended)
    {
        if (target == null)
        {
            ended?.Invoke();
            return;
        }

        target.FadeTree(0, FadeTime).SetDelay(0.1f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() =>
        {
            GameObject.Destroy(target);
            ended?.Invoke();
        });
    }
}
