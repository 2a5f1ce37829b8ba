using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Progression.Guide;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>How a plot shows its fill, its locked marker and ripe basket, its taps and its level-up.</summary>
public sealed partial class BaseCrop
{
    /// <summary>Plots shown by switching plant sprites on and off: the two animal houses.</summary>
    public static readonly IReadOnlyList<int> stageCropList = [1, 2];

    /// <summary>Plots shown by swapping each plant's sprite between unripe and ripe.</summary>
    public static readonly IReadOnlyList<int> statusCropList = [3, 4];

    /// <summary>Plots shown by growing plants.</summary>
    public static readonly IReadOnlyList<int> plantCropList = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14];

    /// <summary>The tutorial step at which crop 3 may be tapped during the first game.</summary>
    public const int TutorialCropStep = 11;

    /// <summary>The crop the tutorial lets the player tap.</summary>
    public const int TutorialCrop = 3;

    /// <summary>Seconds from the unlock to the earth puff, and to the plot showing in place of its marker.</summary>
    public const float PuffDelay = 2.1f, RevealDelay = 2.5f;

    private bool tapping;

    /// <summary>The percentage of the capacity the plot holds, in whole numbers; 0 without capacity.</summary>
    public int FillPercent => mCapacity <= 0 ? 0 : mCurCount * 100 / mCapacity;

    /// <summary>
    /// Brings the display in line with the count: the locked marker, the basket when full, and the plants by the
    /// plot's kind. <paramref name="isGrow"/> is true after growth and false after a harvest.
    /// </summary>
    public void UpdateCropStatus(bool isGrow)
    {
        GameObject.FindChild(FarmAnimals.NodeName)?.SetActive(mLevel > 0);
        if (mLevel <= 0)
        {
            ShowLocked();
            return;
        }

        if (mCurCount >= mCapacity && basketObj == null)
        {
            basketObj = EngineResources.Instantiate(CropTemplates.MaturePath, Transform);
            if (basketObj != null)
            {
                var at = billboard?.Transform.LocalPosition ?? Vector3.Zero;
                basketObj.Transform.LocalPosition = at + new Vector3(0, 1.06f, 0);
                CropTap.On(basketObj, OnCropClick);
            }
        }

        if (imageCrop == null)
        {
            return;
        }

        growLevelSum = Plants().Sum(p => p.growUpLevel);
        var percent = FillPercent;
        var n = imageCrop.Transform.ChildCount;
        var step = n == 0 ? 0 : 100 / n;
        if (stageCropList.Contains(mIndex))
        {
            imageCrop.SetActive(percent > 0);
            for (var k = 0; k < n; k++)
            {
                imageCrop.Transform.GetChild(k).GameObject.SetActive(ChildShown(k, percent, step));
            }
        }
        else if (statusCropList.Contains(mIndex))
        {
            for (var k = 0; k < n; k++)
            {
                SetStatus(imageCrop.Transform.GetChild(k).GameObject, ChildShown(k, percent, step) ? 2 : 1);
            }
        }
        else if (plantCropList.Contains(mIndex))
        {
            GrowPlants(isGrow);
        }
    }

    /// <summary>Whether plant <paramref name="k"/> of a stage or status plot shows ripe at a fill percentage.</summary>
    public static bool ChildShown(int k, int percent, int step) => k == 0 ? percent > 0 : percent >= (k + 1) * step;

    /// <summary>Removes the ripe basket if there is one.</summary>
    public void DestroyBasket()
    {
        if (basketObj != null)
        {
            GameObject.Destroy(basketObj);
            basketObj = null;
        }
    }

    /// <summary>Raises the saved level by one and shows it: a first level starts the clock, a later one shows the effect and a toast.</summary>
    public void UpdateLevel()
    {
        PlayerData.AddCropLevel(mIndex);
        UpdateCropData();
        if (mLevel == 1)
        {
            PlayerData.SetCropGrowthStartTime(mIndex);
            speedTimeTotal = 0;
            mCurTime = 0;
            return;
        }

        if (GameManager.Instance is { } owner)
        {
            var parent = imageCrop?.Transform.Parent ?? Transform;
            TimeHelper.Schedule(owner, 0.8f, () =>
            {
                var screen = Camera2D.Main?.WorldToScreen(parent.Position) ?? Vector2.Zero;
                MessageTips.Toast("Lv+1", new Vector3(screen.X, screen.Y + 80, 0), 45);
                SoundManager.Instance?.PlayStar();
            });
        }

        if (upgradeEffectObj == null)
        {
            var parent = imageCrop?.Transform.Parent ?? Transform;
            upgradeEffectObj = EngineResources.Instantiate(EffectTemplates.UpgradePath, parent);
            if (upgradeEffectObj != null)
            {
                var basis = mIndex is 1 or 2 ? parent.Position : (imageCrop ?? GameObject).Transform.Position;
                var lift = mIndex switch { 1 or 2 => 0.4f, 3 or 4 or 5 => 1.3f, _ => 0.75f };
                upgradeEffectObj.Transform.Position = basis + new Vector3(-0.1f, lift, -1);
                if (mIndex is not (1 or 2))
                {
                    upgradeEffectObj.Transform.LocalScale = new Vector3(2, 2, 1);
                }

                GameObject.Destroy(upgradeEffectObj, 3);
            }
        }
    }

    /// <summary>Switches the plants to the bright look while the speed-up of all crops runs, and back.</summary>
    public void StartSpeedUp(bool isSpeedUp)
    {
        var material = isSpeedUp ? ResourceLoader.GetSpeedUpMaterial() : ResourceLoader.GetDefaultSpriteMaterial();
        if (imageCrop == null)
        {
            return;
        }

        imageCrop.GetComponent<SpriteRenderer>()?.Material = material;
        foreach (var renderer in imageCrop.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.Material = material;
        }
    }

    /// <summary>The show after a single speed-up filled the plot: the plants shake and ripen a second later.</summary>
    public void SpeedUpAnimator()
    {
        if (mIndex is 1 or 2)
        {
            UpdateCropStatus(true);
            SoundManager.Instance?.PlayGrowFull();
            return;
        }

        var growing = Plants().Where(p => p.growUpLevel < CropAnimation.MaxGrowUpLevel).ToList();
        if (growing.Count == 0)
        {
            // a status plot has no grow levels: it ripens at once
            UpdateCropStatus(true);
            return;
        }

        foreach (var plant in growing)
        {
            plant.ShakeQuickly();
        }

        TimeHelper.Schedule(this, 1, () =>
        {
            UpdateCropStatus(true);
            SoundManager.Instance?.PlayGrowFull();
            foreach (var plant in growing.Where(p => !p.IsDestroyed))
            {
                plant.StopShakeQuickly();
            }
        });
    }

    /// <summary>The reveal after the plot was unlocked: the shovel digs, then the plot grows in and the marker goes.</summary>
    public void ShowShovel()
    {
        var marker = unlockObj;
        if (marker == null)
        {
            GameObject.SetActive(true);
            return;
        }

        if (marker.Transform.ChildCount > 1)
        {
            marker.Transform.GetChild(1).GameObject.SetActive(true);
        }

        // the lock is open now: the shovel digs in its place
        marker.FindChild("Lock")?.SetActive(false);

        unlockObj = null;
        if (GameManager.Instance is not { } owner)
        {
            Reveal(marker);
            return;
        }

        TimeHelper.Schedule(owner, PuffDelay, () => Puff(marker));
        TimeHelper.Schedule(owner, RevealDelay, () => Reveal(marker));
    }

    // the earth flies up where the shovel dug, just before the plot shows
    private static void Puff(GameObject marker)
    {
        if (marker.IsDestroyed || EngineResources.Instantiate(EffectTemplates.UnlockPuffPath, marker.Transform) is not { } puff)
        {
            return;
        }

        puff.Transform.Position = marker.Transform.Position + new Vector3(0, 0.3f, -1);
    }

    /// <summary>A tap on the plot or its basket: a bounce, and the info panel 0.1 s later outside the tutorial's lock.</summary>
    public void OnCropClick()
    {
        if (tapping)
        {
            return;
        }

        tapping = true;
        var s = mIndex is 11 or 12 ? 1.03f : 1.1f;
        Transform.ScaleTo(new Vector3(s, s, 1), 0.15f).OnComplete(() => Transform.ScaleTo(Vector3.One, 0.15f));
        TimeHelper.Schedule(this, 0.1f, () =>
        {
            tapping = false;
            if (TutorialBlocks())
            {
                return;
            }

            CropInfoPanel.Open(mIndex);
            SoundManager.Instance?.PlayButton3();
            if (PlayerData.GuideData.FirstEnterGame)
            {
                NewGuideManager.Instance?.OnClickEventExcute();
            }
        });
    }

    /// <summary>A tap on the locked marker opens the unlocking, outside the tutorial's lock.</summary>
    public void OnLockedClick()
    {
        if (mLevel > 0 || TutorialBlocks())
        {
            return;
        }

        CropDescriptionPanel.Open(mIndex, mLevel);
        SoundManager.Instance?.PlayButton3();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => OnCropClick();

    private bool TutorialBlocks() =>
        PlayerData.GuideData.FirstEnterGame && !(mIndex == TutorialCrop && PlayerData.GuideData.CurrentGuideIndex == TutorialCropStep);

    private IEnumerable<CropAnimation> Plants()
    {
        if (imageCrop == null)
        {
            yield break;
        }

        for (var k = 0; k < imageCrop.Transform.ChildCount; k++)
        {
            if (imageCrop.Transform.GetChild(k).GameObject.GetComponent<CropAnimation>() is { } plant)
            {
                yield return plant;
            }
        }
    }

    private void GrowPlants(bool isGrow)
    {
        var plants = Plants().ToList();
        if (plants.Count == 0 || mCapacity <= 0)
        {
            return;
        }

        var steps = mCurCount / (mCapacity / (double)GrowthStepCount);
        if (isGrow)
        {
            for (var i = (int)Math.Ceiling(steps) - growLevelSum; i > 0; i--)
            {
                FirstFrom(plants, p => p.growUpLevel < CropAnimation.MaxGrowUpLevel)?.GrowUp(1);
            }
        }
        else if (mCurCount <= 0)
        {
            foreach (var plant in plants)
            {
                plant.Shrink(plant.growUpLevel);
            }
        }
        else
        {
            for (var i = growLevelSum - (int)Math.Truncate(steps); i > 0; i--)
            {
                FirstFrom(plants, p => p.growUpLevel > 0)?.Shrink(1);
            }
        }
    }

    // a random start spreads the growth over the field
    private static CropAnimation? FirstFrom(List<CropAnimation> plants, Func<CropAnimation, bool> fits)
    {
        var start = RandomHelper.Source.Range(0, plants.Count);
        for (var i = 0; i < plants.Count; i++)
        {
            var plant = plants[(start + i) % plants.Count];
            if (fits(plant))
            {
                return plant;
            }
        }

        return null;
    }

    private void SetStatus(GameObject plant, int status)
    {
        if (plant.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }

        var sprite = ResourceLoader.GetStatusCropSprite(mIndex, status);
        if (sprite != null)
        {
            renderer.Sprite = sprite;
            return;
        }

        // without painted states the unripe plant is shown pale
        renderer.Color = status == 2 ? Color.White : new Color(0.55f, 0.75f, 0.45f, 0.8f);
    }

    private void ShowLocked()
    {
        GameObject.SetActive(false);
        if (unlockObj != null || Transform.Parent == null)
        {
            return;
        }

        unlockObj = EngineResources.Instantiate(CropTemplates.UnlockPath, Transform.Parent);
        if (unlockObj == null)
        {
            return;
        }

        unlockObj.Transform.LocalPosition = Transform.LocalPosition;
        if (unlockObj.Transform.ChildCount > 0 && unlockObj.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } icon)
        {
            icon.Sprite = ResourceLoader.GetCropSprite(mIndex);
        }

        CropTap.On(unlockObj, OnLockedClick);
    }

    private void Reveal(GameObject marker)
    {
        Transform.LocalScale = new Vector3(0, 0, 1);
        GameObject.SetActive(true);
        Transform.ScaleTo(Vector3.One, 0.3f);
        GameObject.Destroy(marker);
    }
}
