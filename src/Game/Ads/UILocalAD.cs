using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Ads;

/// <summary>
/// The local advert's panel: cards of game tips, each with a customer's picture, slide by one every 5 s while the
/// countdown bar fills; when it is full the close button pays the reward as a watched advert.
/// </summary>
public sealed class UILocalAD : Component
{
    /// <summary>Seconds between two countdown steps.</summary>
    public const float FillStep = 0.125f;

    /// <summary>Seconds between two slides.</summary>
    public const float SlideInterval = 5;

    /// <summary>How far a card stands off screen.</summary>
    public const float CardOffset = 600;

    private readonly List<GameObject> cards = [];
    private float fillTimer;
    private float slideTimer;
    private float slideElapsed = -1;

    /// <summary>The cards' parent.</summary>
    public Transform? root;

    /// <summary>The countdown bar.</summary>
    public Image? img_time;

    /// <summary>The close button; clickable once the countdown ends.</summary>
    public Button? btnClose;

    /// <summary>Seconds of the countdown left, and its whole length.</summary>
    public float remainTime, totalTime;

    /// <summary>The adapter that showed the panel.</summary>
    public LocalAdAdapter? adapter;

    /// <summary>What the close runs: the reward.</summary>
    public Action? onFinished;

    /// <summary>The card in view.</summary>
    public int cardIndex;

    /// <summary>The cards shown.</summary>
    public int CardCount => cards.Count;

    /// <summary>Starts the advert: the cards, a locked close button and an empty bar.</summary>
    public void ShowRewardAD(LocalAdRequest data)
    {
        ArgumentNullException.ThrowIfNull(data);
        MakeCards();
        btnClose?.Interactable = false;
        img_time?.FillAmount = 0;
        remainTime = totalTime = data.Countdown;
        adapter = data.Adapter;
        onFinished = data.OnFinished;
    }

    /// <summary>The close tap: the reward, then the panel goes.</summary>
    public void OnClose()
    {
        if (btnClose is { Interactable: false } || remainTime > 0)
        {
            return;
        }

        var finished = onFinished;
        onFinished = null;
        finished?.Invoke();
        if (adapter != null)
        {
            adapter.RemoveRewardedVideo();
        }
        else
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        root ??= GameObject.FindChild("Cards")?.Transform;
        img_time ??= GameObject.FindChild("Bar/Fill")?.GetComponent<Image>();
        btnClose ??= GameObject.FindChild("Close")?.GetComponent<Button>();
        btnClose?.OnClick.AddListener(OnClose);
    }

    /// <inheritdoc />
    protected internal override void Update() => StepFrame(Time.DeltaTime);

    /// <summary>One frame: the countdown by steps of 0.125 s and the cards' slide.</summary>
    public void StepFrame(float seconds)
    {
        fillTimer += seconds;
        slideTimer += seconds;
        // the step is taken off rather than the timer cleared, so the countdown keeps real time whatever the frame rate
        while (fillTimer >= FillStep)
        {
            fillTimer -= FillStep;
            if (remainTime > 0)
            {
                remainTime -= FillStep;
                img_time?.FillAmount = totalTime > 0 ? (totalTime - remainTime) / totalTime : 1;
            }
            else
            {
                btnClose?.Interactable = true;
            }
        }

        if (slideTimer >= SlideInterval)
        {
            slideTimer = 0;
            slideElapsed = 0;
        }

        Slide(seconds);
    }

    private void Slide(float seconds)
    {
        if (slideElapsed < 0 || cards.Count < 2)
        {
            return;
        }

        slideElapsed = Math.Min(1, slideElapsed + seconds);
        var current = cards[cardIndex];
        var next = cards[(cardIndex + 1) % cards.Count];
        current.Transform.LocalPosition = new Vector3(-CardOffset * slideElapsed, 0, 0);
        next.Transform.LocalPosition = new Vector3(CardOffset * (1 - slideElapsed), 0, 0);
        if (slideElapsed >= 1)
        {
            current.Transform.LocalPosition = new Vector3(CardOffset, 0, 0);
            cardIndex = (cardIndex + 1) % cards.Count;
            slideElapsed = -1;
        }
    }

    private void MakeCards()
    {
        if (root == null || root.ChildCount == 0)
        {
            return;
        }

        var template = root.GetChild(0).GameObject;
        template.SetActive(false);
        var customers = GameData.CustomerDic.Values.Where(c => c.Index is < 801 or > 999).OrderBy(c => c.Index).ToList();
        var count = RandomHelper.Source.Range(5, 10);
        var first = customers.Count > count + 1 ? RandomHelper.Source.Range(1, customers.Count - count) : 1;
        for (var i = 0; i < count; i++)
        {
            var card = GameObject.Instantiate(template, root);
            card.Name = i.ToString(CultureInfo.InvariantCulture);
            var tip = (first + i).ToString(CultureInfo.InvariantCulture);
            card.FindChild("Text")?.GetComponent<UiText>()?.Value = GameManagerLinks.Translate("Tips" + tip);
            if (first + i - 1 < customers.Count && card.FindChild("icon")?.GetComponent<Image>() is { } icon)
            {
                icon.Sprite = CustomerSprite(customers[first + i - 1].Index) ?? icon.Sprite;
            }

            card.Transform.LocalPosition = i == 0 ? Vector3.Zero : new Vector3(CardOffset, 0, 0);
            card.SetActive(true);
            cards.Add(card);
        }
    }

    private static Engine.Graphics.Sprite? CustomerSprite(int index) =>
        Engine.Resources.Resources.LoadSprite(SpritePaths.Customer(index));
}
