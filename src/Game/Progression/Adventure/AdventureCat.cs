using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The explorer cat by the farm's sign post. Its bubble says "Go" while a trip can be started today and shows a
/// gift while the last trip's rewards wait; a tap opens the map chooser or the reward panel. At the start of a
/// trip it walks off up the path and fades away; at the end it walks back, fading in. It carries a bag and a
/// better hat once the collection bonuses for more trips and cheaper power take hold.
/// </summary>
public sealed class AdventureCat : BaseRole, IPointerClickHandler, IAdventureCatView, IAdventureCatGear, IAdventureCatEntrance
{
    /// <summary>The values of the cat's saved state.</summary>
    public const int StatusReady = AdventureManager.StatusReady, StatusAway = AdventureManager.StatusAway, StatusRewards = AdventureManager.StatusRewards;

    /// <summary>Frames between two fade steps.</summary>
    public const int FadeFrames = 5;

    /// <summary>How much alpha one fade step changes.</summary>
    public const float FadeStep = 0.03f;

    /// <summary>Seconds a walk off or home takes.</summary>
    public const float WalkTime = 3;

    /// <summary>The tutorial step from which the cat waits by its post at start.</summary>
    public const int ShownFromGuideStep = 60;

    /// <summary>The kind of tutorial step that brings the cat onto the farm.</summary>
    public const int AdventureGuideKind = 13;

    /// <summary>The child that a guide's pointing hand is put under.</summary>
    public const string GuideHandName = "guideHand";

    /// <summary>Where the cat waits out of sight while it is away.</summary>
    public static readonly Vector3 parkPosition = new(99, 0, 0);

    /// <summary>The upgraded looks: the better hat, its brim and the bag.</summary>
    public Sprite? hatSprite, hatEdgeSprite, bagSprite;

    /// <summary>The renderers that wear the upgraded looks.</summary>
    public SpriteRenderer? hat, hatEdge, bag;

    /// <summary>The bubble, with the children "Go" and "Reward".</summary>
    public GameObject? emoji;

    /// <summary>The cat's part animation.</summary>
    public AnimalAnimation? catAnimation;

    /// <summary>Where the cat stands by its post, taken when it starts, and the two points of its walk off.</summary>
    public Vector3 homePosition, midPosition, farPosition;

    /// <summary>A fade in progress.</summary>
    public bool isFadingOut, isFadingIn;

    /// <summary>The tutorial's first appearance has run.</summary>
    public bool hasFirstShown;

    // each walk off or home counts up, so that the timers of an earlier one do nothing
    [NotCloned]
    private int walkNumber;

    // a walk off or home is under way; the cat takes no tap until it stands still
    [NotCloned]
    private bool walking;

    /// <summary>The cat of the farm, if any.</summary>
    public static AdventureCat? Instance => SceneLookup<AdventureCat>.Instance;

    /// <summary>Walks as fast as the 3 s walk between its points needs.</summary>
    public override float GetMoveSpeed() =>
        (Vector3.Distance(homePosition, midPosition) + Vector3.Distance(midPosition, farPosition)) / WalkTime;

    /// <inheritdoc />
    bool IAdventureCatEntrance.HasFirstShown => hasFirstShown;

    /// <summary>
    /// Whether the tutorial is far enough on for the cat to wait by its post when the farm opens: from step 60,
    /// past the tutorial's adventure step, or, with no such step in the table, once the first entry is over (else
    /// nothing would ever bring the cat home).
    /// </summary>
    public static bool IsShownAtStart()
    {
        var guide = PlayerData.GuideData.CurrentGuideIndex;
        if (guide >= ShownFromGuideStep)
        {
            return true;
        }

        var step = GameData.GuideInfoDic.Values.Where(s => s.GuideType == AdventureGuideKind).Select(s => s.Index).DefaultIfEmpty(-1).Min();
        return step >= 0 ? guide > step : !PlayerData.GuideData.FirstEnterGame;
    }

    /// <summary>Trips the player may still start today.</summary>
    public static int TripsLeft() => AdventureManager.GetAdventureMaxTimes() - PlayerData.DailyAdventure;

    /// <summary>The cat leaves for a trip: the bubble goes, it walks off up the path fading away and waits out of sight.</summary>
    public void Go()
    {
        var walk = ++walkNumber;
        emoji?.SetActive(false);
        if (Transform.Position == parkPosition)
        {
            // not shown yet (a trip started from the kitchen before the tutorial brought the cat): it stays out of sight
            return;
        }

        walking = true;
        catAnimation?.Walk();
        SetDirection(RoleDirection.Left);
        Later(walk, 1.4f, () => SetDirection(RoleDirection.Right));
        Later(walk, 1.5f, () => (isFadingOut, isFadingIn) = (true, false));
        MoveTo([Transform.Position, midPosition, farPosition], null);
        Later(walk, 3.5f, Park);
    }

    /// <summary>The cat comes home from a trip: it appears faint at the far point and walks back, fading in.</summary>
    public void ComeBack()
    {
        var walk = ++walkNumber;
        WalkHome(walk);
        Later(walk, WalkTime, () =>
        {
            walking = false;
            SetDirection(RoleDirection.Left);
            FinishTrip();
        });
        if (TripsLeft() > 0)
        {
            EventReporter.ReportAdventureCan();
        }
    }

    /// <summary>The tutorial brings the cat to its post the first time, then runs <paramref name="action"/>; once only.</summary>
    public void FirstShow(Action? action)
    {
        if (hasFirstShown)
        {
            return;
        }

        hasFirstShown = true;
        emoji?.SetActive(false);
        var walk = ++walkNumber;
        WalkHome(walk);
        Later(walk, WalkTime, () =>
        {
            walking = false;
            catAnimation?.Stop();
            SetDirection(RoleDirection.Left);
            RefreshBubbleByRewards();
            action?.Invoke();
        });
    }

    /// <summary>The cat is away on a trip.</summary>
    public void OnAdventure()
    {
        PlayerData.AdventureStatus = StatusAway;
        RefreshBubbleByStatus();
    }

    /// <summary>The cat is ready for the next trip.</summary>
    public void Ready()
    {
        PlayerData.AdventureStatus = StatusReady;
        RefreshBubbleByStatus();
    }

    /// <summary>Shows the bubble of the saved state: "Go" when ready with a trip left, the gift when rewards wait, else none.</summary>
    public void RefreshBubbleByStatus()
    {
        switch (PlayerData.AdventureStatus)
        {
            case StatusReady when TripsLeft() > 0:
                ShowBubble(go: true);
                break;
            case StatusRewards:
                ShowBubble(go: false);
                break;
            default:
                emoji?.SetActive(false);
                break;
        }
    }

    /// <summary>Shows the bubble from what the save holds: the gift while rewards wait, else "Go" while a trip is left, else none.</summary>
    public void RefreshBubbleByRewards()
    {
        if (PlayerData.GetAdventureRewards().Count > 0)
        {
            ShowBubble(go: false);
        }
        else if (TripsLeft() > 0)
        {
            ShowBubble(go: true);
            EventReporter.ReportAdventureCan();
        }
        else
        {
            emoji?.SetActive(false);
        }
    }

    /// <summary>The cat is home: the state follows whether rewards wait, it stands facing left and its bubble is redrawn.</summary>
    public void FinishTrip()
    {
        PlayerData.AdventureStatus = PlayerData.GetAdventureRewards().Count > 0 ? StatusRewards : StatusReady;
        catAnimation?.Stop();
        SetDirection(RoleDirection.Left);
        RefreshBubbleByStatus();
    }

    /// <summary>The cat carries its bag.</summary>
    public void UpgradeBag()
    {
        if (bag != null)
        {
            bag.Sprite = bagSprite;
            bag.GameObject.SetActive(true);
        }
    }

    /// <summary>The cat wears its better hat.</summary>
    public void UpgradeHat()
    {
        if (hat != null)
        {
            hat.Sprite = hatSprite;
            hat.GameObject.SetActive(true);
        }

        if (hatEdge != null)
        {
            hatEdge.Sprite = hatEdgeSprite;
            hatEdge.GameObject.SetActive(true);
        }
    }

    /// <summary>Whether the cat is walking off or home; it takes no tap meanwhile.</summary>
    public bool IsWalking => walking;

    /// <summary>
    /// A tap on the cat or its bubble: ignored during the first entry and while the cat walks (a trip is leaving or
    /// has just ended); else a guide's hand on the cat or its post goes and the chooser or the rewards open.
    /// </summary>
    public void OnClick()
    {
        if (PlayerData.GuideData.FirstEnterGame || walking)
        {
            return;
        }

        // a guide's hand points at the cat's post ("Farm/Adventure"), the cat's parent, or at the cat itself
        var hand = GameObject.FindChild(GuideHandName) ?? Transform.Parent?.GameObject.FindChild(GuideHandName);
        if (hand != null)
        {
            GameObject.DestroyImmediate(hand);
        }

        AdventureManager.ShowChooseAdventurePanel();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => OnClick();

    /// <summary>Sets the cat up by its post, or out of sight until the tutorial shows it.</summary>
    protected internal override void Start()
    {
        catAnimation = GetComponent<AnimalAnimation>();
        InitRole();
        if (AdventureBuffs.Current.GetAdventureAddTimes() > 0)
        {
            UpgradeBag();
        }

        if (AdventureBuffs.Current.GetAdventurePowerBuff() > 0)
        {
            UpgradeHat();
        }

        isFadingOut = isFadingIn = false;
        MendStatus();
        homePosition = Transform.Position;
        midPosition = homePosition + new Vector3(1.65f, 0.3f, 0);
        farPosition = homePosition + new Vector3(0.7f, 1.7f, 0);
        if (IsShownAtStart())
        {
            hasFirstShown = true;
            TimeHelper.Schedule(this, 2, RefreshBubbleByRewards);
        }
        else
        {
            emoji?.SetActive(false);
            Transform.Position = parkPosition;
        }
    }

    /// <summary>The fade step every fifth frame; the cat keeps the drawing order it was given.</summary>
    protected internal override void Update()
    {
        if ((!isFadingOut && !isFadingIn) || GameManager.Instance is not { } manager || manager.frame % FadeFrames != 0)
        {
            return;
        }

        var alpha = Alpha() + (isFadingOut ? -FadeStep : FadeStep);
        SetAlpha(alpha);
        if (isFadingOut && alpha <= 0)
        {
            isFadingOut = false;
        }
        else if (isFadingIn && alpha >= 1)
        {
            isFadingIn = false;
        }
    }

    // a game closed between a trip's end and the cat's return, or between the rewards' taking and the panel's
    // closing, left the state behind the save: waiting rewards are what it shows, and no rewards mean ready
    private static void MendStatus()
    {
        var waiting = PlayerData.GetAdventureRewards().Count > 0;
        var status = PlayerData.AdventureStatus;
        if (waiting && status != StatusRewards)
        {
            PlayerData.AdventureStatus = StatusRewards;
        }
        else if (!waiting && status == StatusRewards)
        {
            PlayerData.AdventureStatus = StatusReady;
        }
    }

    /// <summary>The alpha of the cat's first renderer, which the fades step from.</summary>
    public float Alpha() => renderers.Count > 0 && renderers[0] is SpriteRenderer first ? first.Color.A : 1;

    // steps 1 to 3 of the walk home: faint at the far point, walking back and fading in
    private void WalkHome(int walk)
    {
        walking = true;
        SetDirection(RoleDirection.Left);
        Later(walk, 1.5f, () => SetDirection(RoleDirection.Right));
        SetAlpha(0.3f);
        (isFadingIn, isFadingOut) = (true, false);
        catAnimation?.Walk();
        Transform.Position = farPosition;
        MoveTo([farPosition, midPosition, homePosition], null);
    }

    private void Park()
    {
        walking = false;
        isFadingOut = false;
        SetAlpha(0);
        Transform.Position = parkPosition;
    }

    private void SetAlpha(float alpha)
    {
        var color = new Color(1, 1, 1, Math.Clamp(alpha, 0, 1));
        foreach (var renderer in renderers)
        {
            if (renderer is SpriteRenderer sprite)
            {
                sprite.Color = color;
            }
        }
    }

    private void ShowBubble(bool go)
    {
        if (emoji == null)
        {
            return;
        }

        emoji.SetActive(true);
        emoji.FindChild("Go")?.SetActive(go);
        emoji.FindChild("Reward")?.SetActive(!go);
    }

    private void Later(int walk, float delay, Action step) => TimeHelper.Schedule(this, delay, () =>
    {
        if (walk == walkNumber)
        {
            step();
        }
    });
}
