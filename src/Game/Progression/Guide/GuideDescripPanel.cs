using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using GuideState = FarmShop.Game.Data.Player.PlayerData.GuideData;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// The card of the current open guide: its task, icon, reward and progress, with one button. On a finished task the
/// button pays the reward once, marks the guide finished and slides the card over to the next guide, behind an
/// input blocker; on an unfinished one it closes the panel and leads the player to where the task is done.
/// </summary>
public partial class GuideDescripPanel : BasePanel
{
    /// <summary>Seconds the card takes to slide over to the next guide.</summary>
    public const float SlideTime = 0.5f;

    /// <summary>The task's text.</summary>
    public UiText? desc;

    /// <summary>The icon of a task about an object, and of a task about an action.</summary>
    public Image? imageA, imageB;

    /// <summary>A second line, hidden whenever a guide is shown.</summary>
    public GameObject? bSub;

    /// <summary>The reward's icon.</summary>
    public Image? rewardImag;

    /// <summary>The reward's amount.</summary>
    public UiText? rewardCount;

    /// <summary>The one button: claim, or go to the task.</summary>
    public Button? accpetButton;

    /// <summary>The card that slides.</summary>
    public GameObject? descBg;

    /// <summary>The input blocker shown while the card slides.</summary>
    public GameObject? mask;

    /// <summary>The guide given on entry.</summary>
    public int guideIndex;

    /// <summary>The task's progress, "count/target".</summary>
    public UiText? guideProgress;

    /// <summary>The path of the mark shown on a finished guide's card.</summary>
    public const string CompletePath = "Bg/Content/DescBg/Complete";

    /// <summary>Opens with [0] the guide index and shows that guide.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        guideIndex = list is [int index, ..] ? index : GuideState.CurrentGuideIndex;
        mask?.SetActive(false);
        ShowStep(guideIndex);
    }

    /// <summary>Fills the card with a guide of the table; an index not in it leaves the card as it was.</summary>
    public void ShowStep(int index)
    {
        bSub?.SetActive(false);
        if (GuideSteps.Find(index) is not { } step)
        {
            Log.Warning($"GuideDescripPanel: guide {index} is not in the guide table; the card keeps what it showed.");
            return;
        }

        ShowText(step);
        ShowIcon(step);
        rewardImag?.Sprite = ResourceLoader.GetRewardItem(step.RewardIndex).Sprite;
        rewardCount?.Value = step.RewardCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // a guide that pays nothing shows no reward, not a blank picture with "0"
        rewardImag?.Transform.Parent?.GameObject.SetActive(step.RewardCount > 0 && rewardImag.Sprite != null);
        var done = GuideSteps.IsCompleted(step);
        SetTerm(accpetButton?.GameObject.FindChild("Text")?.GetComponent<UiText>(), done ? "rec_awa" : "go");
        GameObject.FindChild(CompletePath)?.SetActive(done);
        if (guideProgress != null)
        {
            guideProgress.GameObject.SetActive(!done && step.Param > 0);
            guideProgress.Value = $"{GuideSteps.Progress(step)}/{step.Param}";
        }

        if (accpetButton != null)
        {
            accpetButton.OnClick.RemoveAllListeners();
            accpetButton.OnClick.AddListener(() => OnAcceptClick(step));
        }
    }

    /// <summary>
    /// The button: a finished guide pays its reward (once: a guide already marked finished pays nothing), is marked
    /// finished and the card slides on; an unfinished one closes the panel and leads to its task.
    /// </summary>
    public void OnAcceptClick(GameGuideInfoData step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (!GuideSteps.IsCompleted(step))
        {
            UIPanelManager.Instance.PopPanel();
            GoToStepTarget(step);
            return;
        }

        if (GuideState.GetGuideStatus(step.StartIndex) != 0 || GuideState.CurrentGuideIndex != step.Index)
        {
            Log.Warning($"GuideDescripPanel: guide {step.Index} was claimed already; nothing is paid again.");
            return;
        }

        var from = rewardImag?.RectTransform.ScreenCenter ?? Vector2.Zero;

        // the reward and the guide's end are stored together, so a guide that ends in a kill is never paid again
        PlayerData.InOneWrite(() =>
        {
            ItemInventory.AddItems(step.RewardIndex, step.RewardCount, Math.Clamp(step.RewardCount, 1, 5), from, true);
            NewGuideManager.Instance?.EndCurrentGuide();
        });
        if (step.RewardIndex == ItemData.DiamondIndex)
        {
            EventReporter.ReportGetDiamond(DiamondGainPositions.Guide, step.RewardCount);
        }

        SlideToNextStep();
    }

    /// <summary>The card slides out to the left as its copy leaves and comes back in with the next guide; the table's end closes the panel.</summary>
    public void SlideToNextStep()
    {
        mask?.SetActive(true);
        if (descBg?.GetComponent<RectTransform>() is { } card && card.Parent != null)
        {
            var copy = GameObject.Instantiate(descBg, descBg.Transform.Parent);
            copy.Transform.SiblingIndex = descBg.Transform.SiblingIndex;
            var start = card.AnchoredPosition;
            var shift = new Vector2(card.Size.X, 0);
            card.AnchoredPosition = start + shift;
            if (copy.GetComponent<RectTransform>() is { } leaving)
            {
                leaving.AnchoredMoveTo(start - shift, SlideTime).SetEase(Ease.InCubic).OnComplete(() =>
                {
                    mask?.SetActive(false);
                    GameObject.Destroy(copy);
                });
            }

            card.AnchoredMoveTo(start, SlideTime).SetEase(Ease.InCubic).OnComplete(() => card.AnchoredPosition = start);
        }
        else
        {
            mask?.SetActive(false);
        }

        if (NewGuideManager.Instance?.GoNextNewGuide() == true)
        {
            ShowStep(GuideState.CurrentGuideIndex);
        }
        else
        {
            mask?.SetActive(false);
            UIPanelManager.Instance.PopPanel();
        }
    }

    /// <summary>Finds the template's parts.</summary>
    protected internal override void Awake()
    {
        const string card = "Bg/Content/DescBg/";
        descBg ??= GameObject.FindChild("Bg/Content/DescBg");
        desc ??= GameObject.FindChild(card + "Desc")?.GetComponent<UiText>();
        imageA ??= GameObject.FindChild(card + "ImageA")?.GetComponent<Image>();
        imageB ??= GameObject.FindChild(card + "ImageB")?.GetComponent<Image>();
        bSub ??= GameObject.FindChild(card + "Sub");
        rewardImag ??= GameObject.FindChild(card + "Reward/Image")?.GetComponent<Image>();
        rewardCount ??= GameObject.FindChild(card + "Reward/Count")?.GetComponent<UiText>();
        guideProgress ??= GameObject.FindChild(card + "Progress")?.GetComponent<UiText>();
        accpetButton ??= GameObject.FindChild("Bg/Accept")?.GetComponent<Button>();
        mask ??= GameObject.FindChild("Mask");
        GameObject.FindChild("Bg/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void ShowText(GameGuideInfoData step)
    {
        if (desc == null)
        {
            return;
        }

        var term = desc.GetComponent<TextTerm>() ?? desc.GameObject.AddComponent<TextTerm>();
        if (step.Param > 0)
        {
            term.SetParameter("count", step.Param);
        }

        if (step.ObjectIndex > 0 && ObjectName(step) is { } name)
        {
            term.SetParameter("name", name);
        }

        term.Term = step.Desc;
        term.Refresh();
    }

    // the name of the object a guide is about, translated
    private static string? ObjectName(GameGuideInfoData step)
    {
        switch (step.Kind())
        {
            case GuideStepKind.EquipmentLevel when GameData.EquipDic.GetValueOrDefault(step.ObjectIndex) is { } equipment:
                if (equipment.Type == EquipmentType.Decorate)
                {
                    return step.ObjectLevel >= 0 && step.ObjectLevel < equipment.NameList.Count ? Translate(equipment.NameList[step.ObjectLevel]) : null;
                }

                return GameManagerLinks.Localization?.Translate(equipment.Name, ("index", equipment.Index)) ?? equipment.Name;
            case GuideStepKind.CropLevel:
                return GameData.CropDic.GetValueOrDefault(step.ObjectIndex) is { } crop ? Translate(crop.Name) : null;
            case GuideStepKind.DishUnlock or GuideStepKind.CookDishes:
                return GameData.DishDic.GetValueOrDefault(step.ObjectIndex) is { } dish ? Translate(dish.Name) : null;
            default:
                return null;
        }
    }

    private void ShowIcon(GameGuideInfoData step)
    {
        imageA?.GameObject.SetActive(false);
        imageB?.GameObject.SetActive(false);
        var (image, sprite, keep) = step.Kind() switch
        {
            GuideStepKind.EquipmentLevel => (imageA, ResourceLoader.GetEquipmentSprite(step.ObjectIndex, step.ObjectLevel, true), false),
            GuideStepKind.CropLevel => (imageA, ResourceLoader.GetCrop2Sprite(step.ObjectIndex), false),
            GuideStepKind.DishUnlock => (imageA, ResourceLoader.GetDishSprite(step.ObjectIndex), false),
            GuideStepKind.CookDishes => (imageA, ResourceLoader.GetDishSprite(Math.Max(step.ObjectIndex, 0)), false),
            GuideStepKind.Propaganda => (imageB, ResourceLoader.GetProgandaSprite(), false),
            GuideStepKind.SpeedUpAllCrops => (imageB, ResourceLoader.GetTotalSpeedSprite(), false),
            GuideStepKind.HarvestAll or GuideStepKind.HarvestCrops => (imageB, ResourceLoader.GetTotalHarvestSprite(), false),
            GuideStepKind.InfiniteTask => (imageB, ResourceLoader.GetInfiniteTaskSprite(), false),
            GuideStepKind.Adventure => (imageB, ResourceLoader.GetAdventureSprite(), false),
            GuideStepKind.AutoBill => (imageB, ResourceLoader.GetVessaSprite(), false),
            GuideStepKind.AnyControl => (imageB, null, true),
            _ => (null, null, true),
        };
        if (image == null)
        {
            return;
        }

        image.GameObject.SetActive(true);
        if (keep || sprite == null)
        {
            return;
        }

        // a new picture keeps the icon's height and takes its own proportions
        image.Sprite = sprite;
        var rect = image.RectTransform;
        var height = rect.SizeDelta.Y;
        rect.SizeDelta = new Vector2(sprite.Rect.Height > 0 ? height * sprite.Rect.Width / sprite.Rect.Height : height, height);
    }

    private static string Translate(string term) => GameManagerLinks.Translate(term);

    private static void SetTerm(UiText? text, string term)
    {
        if (text == null)
        {
            return;
        }

        var binding = text.GetComponent<TextTerm>() ?? text.GameObject.AddComponent<TextTerm>();
        binding.Term = term;
        binding.Refresh();
    }
}
