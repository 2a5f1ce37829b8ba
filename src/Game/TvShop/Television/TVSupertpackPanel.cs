using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The super pack: 5000 diamonds for an hour, under a turning light and bursts of confetti every 3 or 4 seconds.</summary>
public class TVSupertpackPanel : TimedPackPanel
{
    /// <summary>The diamonds of the pack.</summary>
    public const int Diamonds = 5000;

    /// <summary>The confetti's horizontal range and the height it falls to, in the panel's units.</summary>
    public static readonly Vector3 ConfettiRange = new(-149, 172, -65);

    /// <summary>The light that turns behind the diamonds.</summary>
    public Transform? flash;

    /// <summary>The two confetti templates, hidden in the panel.</summary>
    public GameObject? objItem1;

    /// <inheritdoc cref="objItem1"/>
    public GameObject? objItem2;

    /// <summary>The parent of the confetti.</summary>
    public Transform? effectRoot;

    /// <summary>The light's turn per frame, in degrees.</summary>
    public float turnStep = 1;

    /// <summary>Frame time towards the next burst; a burst comes at 2 s.</summary>
    public float burstTimer = 0.25f;

    /// <inheritdoc />
    protected override OfferKind Offer => OfferKind.Supertpack;

    /// <summary>Releases one burst of 25 to 49 pieces of confetti.</summary>
    public void Burst()
    {
        var count = RandomHelper.Source.Range(25, 50);
        for (var i = 0; i < count; i++)
        {
            SpawnConfetti();
        }
    }

    /// <summary>Leaves: the base exit, and every piece of confetti goes.</summary>
    public override void OnExit()
    {
        base.OnExit();
        if (effectRoot != null && !effectRoot.GameObject.IsDestroyed)
        {
            for (var i = effectRoot.ChildCount - 1; i >= 0; i--)
            {
                GameObject.Destroy(effectRoot.GetChild(i).GameObject);
            }
        }
    }

    /// <inheritdoc />
    protected override void GrantPack()
    {
        var from = flash is { } f ? new Vector2(f.Position.X, f.Position.Y) : Vector2.Zero;
        ItemInventory.AddItems(PlayerData.DiamondItem, Diamonds, ItemInventory.MaxFlyCount, from, effluence: true);
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () =>
        {
            EventReporter.ReportGetDiamond(TVChannels.SuperPack, Diamonds);
            Close();
        });
    }

    /// <summary>Finds the light and the confetti's parts, then the common parts.</summary>
    protected internal override void Awake()
    {
        flash ??= GameObject.FindChild("Frame/Flash")?.Transform;
        objItem1 ??= GameObject.FindChild("Frame/Confetti1");
        objItem2 ??= GameObject.FindChild("Frame/Confetti2");
        effectRoot ??= GameObject.FindChild("Frame/Effects")?.Transform;
        base.Awake();
    }

    /// <summary>The light turns, the bursts follow every 3 or 4 s, the countdown runs.</summary>
    protected internal override void Update()
    {
        flash?.LocalRotation += turnStep;
        burstTimer += Time.DeltaTime;
        if (burstTimer >= 2)
        {
            Burst();
            burstTimer = RandomHelper.Source.Range(0, 2) == 0 ? -2 : -1;
        }

        base.Update();
    }

    private void SpawnConfetti()
    {
        var template = RandomHelper.Source.Range(0, 2) == 0 ? objItem1 : objItem2;
        if (template == null || effectRoot == null)
        {
            return;
        }

        var piece = GameObject.Instantiate(template, effectRoot);
        var s = RandomHelper.Source.Range(1f, 1.25f);
        piece.Transform.LocalScale = new Vector3(s, s, 1);
        piece.Transform.LocalRotation = RandomHelper.Source.Range(0f, 180f);
        var start = template.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
        var x = RandomHelper.Source.Range(ConfettiRange.X, ConfettiRange.Y);
        piece.SetActive(true);
        if (piece.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(x, start.Y);
            rect.AnchoredMoveY(ConfettiRange.Z + RandomHelper.Source.Range(0f, 10f), RandomHelper.Source.Range(0.25f, 0.85f)).SetEase(Ease.InQuart);
        }

        GameObject.Destroy(piece, RandomHelper.Source.Range(2f, 4f));
    }
}
