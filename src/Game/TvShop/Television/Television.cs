using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television in the restaurant. It shows one channel at a time, with a pause of 5 to 15 s between two
/// channels; a tap opens the panel of the channel that is on, or shows again the channel panel the player closed
/// (which is only hidden until the next channel change). While the first-change flag holds, the channel after each
/// pause comes from a fixed list keyed by the login day; afterwards it is drawn by weight. Buying or raising the
/// television changes the channel; an unowned television is hidden and its timer stands.
/// </summary>
public sealed partial class Television : BaseEquipment, ITelevision
{
    /// <summary>The channels after a pause while the first-change flag holds, by login day mod 7.</summary>
    public static readonly IReadOnlyList<ChannelType> firstChangeChannels =
    [
        ChannelType.DiamondBoxPack, ChannelType.AddMoney, ChannelType.DiamondBoxPack, ChannelType.CheatsPackage,
        ChannelType.Supertpack, ChannelType.DiamondBoxPack, ChannelType.CheatsPackage,
    ];

    /// <summary>Seconds a new channel's picture takes to open up.</summary>
    public const float ScaleInTime = 0.5f;

    /// <summary>The shortest pause between two channels, in seconds.</summary>
    public const float MinWait = 5;

    /// <summary>The longest pause between two channels, in seconds.</summary>
    public const float MaxWait = 15;

    /// <summary>The countdown shows only below this many seconds.</summary>
    public const float CountdownLimit = 100;

    // the countdown's texts 0 to 100 (99.5 rounds up), made once so that the frame's countdown makes no garbage
    private static readonly string[] seconds = [.. Enumerable.Range(0, (int)CountdownLimit + 1).Select(i => i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>One record per channel kind, in the kinds' order: a record's position is its kind.</summary>
    public List<ChannelData> channelData = TelevisionChannels.Defaults();

    /// <summary>The canvas that carries the countdown; hidden with the other children during the pause.</summary>
    public GameObject? textCanvas;

    /// <summary>The text of the seconds left.</summary>
    public UiText? countDown;

    /// <summary>The channel on now; the money channel before the first change.</summary>
    public ChannelType currentChannel = ChannelType.AddMoney;

    /// <summary>The weights of the next draw, one per record of <see cref="channelData"/>.</summary>
    public float[] channelWeights = [];

    /// <summary>Seconds until the next change.</summary>
    public float channelTimeLeft;

    /// <summary>The channel panel the television opened last and may show again.</summary>
    public BasePanel? currentTVPanel;

    /// <summary>The skill books the cheats pack may offer, as the last check found them.</summary>
    public List<BookData> candidateBooks = [];

    /// <summary>The show event of the current channel is still to be reported.</summary>
    public bool showReportPending;

    private int shownSeconds = -2;

    /// <summary>The television's equipment index.</summary>
    public static int EquipmentIndex { get; } = SpriteCatalog.EquipmentIndex(EquipmentKind.Television);

    /// <summary>The lazily found television of the scene.</summary>
    public static Television? Instance => SceneLookup<Television>.Instance;

    /// <inheritdoc />
    public BasePanel? CurrentTVPanel => currentTVPanel is { IsDestroyed: false } panel ? panel : null;

    /// <summary>Sets the television up from its record; the channel pictures and the countdown are drawn over the set.</summary>
    public override void InitEquipment(GameEquipData eData)
    {
        TelevisionPieces.Ensure(this);
        base.InitEquipment(eData);
        TelevisionPieces.Order(this);
    }

    /// <summary>A level change as the equipment makes it, then a channel change.</summary>
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        base.UpdateLevel(newLevel, isShowEffect);
        ChangeChannel(false);
    }

    /// <summary>
    /// Ends the current channel and puts on the next: a remembered panel still open stays open and is forgotten, a
    /// hidden one is destroyed; after a channel comes the pause, after the pause the first-change list or a draw by
    /// weight (the exchange only while the warehouse is at least half full). The new picture opens up and the
    /// channel's start time is stored. <paramref name="isUpdate"/> has no effect.
    /// </summary>
    public void ChangeChannel(bool isUpdate)
    {
        TelevisionPieces.Ensure(this);
        DropRememberedPanel();
        RefreshWeights();
        currentChannel = NextChannel();

        // the channels' pictures and the countdown go; an upgrade's sparkles under the set stay
        foreach (var channel in channelData)
        {
            channel.channelObject?.SetActive(false);
        }

        textCanvas?.SetActive(false);

        var record = GetCurrentChannelData();
        if (record?.channelObject is { } picture)
        {
            picture.SetActive(true);
            if (currentChannel != ChannelType.Wait)
            {
                // a scale-in cut short by a change sleeps with its picture: it goes, and the new one ends at the picture's own scale
                Tweens.KillAll(picture.Transform);
                picture.Transform.LocalScale = record.pictureScale with { Y = 0 };
                picture.Transform.ScaleTo(record.pictureScale, ScaleInTime).SetEase(Ease.Linear);
            }
        }
        else
        {
            Log.Warning("Television: no picture for the channel " + currentChannel + "; it runs without one.");
        }

        PlayerData.StartTVProcess(currentChannel);
        if (currentChannel == ChannelType.Wait)
        {
            channelTimeLeft = RandomHelper.Source.Range(MinWait, MaxWait);
            showReportPending = false;
        }
        else
        {
            channelTimeLeft = record?.duration ?? MaxWait;
            textCanvas?.SetActive(true);
            shownSeconds = -2;
            showReportPending = true;
        }
    }

    /// <summary>The first record of the current channel's kind, or none.</summary>
    public ChannelData? GetCurrentChannelData()
    {
        foreach (var record in channelData)
        {
            if (record.channelType == currentChannel)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>The timer: the countdown, the change when it runs out, and the show event once the shop is in view.</summary>
    protected internal override void Update()
    {
        channelTimeLeft -= Time.DeltaTime;
        if (channelTimeLeft > 0 && countDown is { } text && text.GameObject.ActiveInHierarchy)
        {
            ShowCountdown(text);
        }

        if (channelTimeLeft <= 0)
        {
            channelTimeLeft = float.MaxValue;
            ChangeChannel(false);
        }

        if (showReportPending && MainPanel.Instance is { currentScene: 0, isProductMakingScene: false })
        {
            showReportPending = false;
            if (ChannelLabels.Of(currentChannel) is { } label)
            {
                EventReporter.ReportTVShow(label);
            }
        }
    }

    /// <summary>The countdown's text for <paramref name="timeLeft"/> seconds: whole seconds below 100, else empty.</summary>
    public static string CountdownText(float timeLeft) =>
        timeLeft < CountdownLimit ? seconds[Math.Clamp((int)MathF.Round(timeLeft, MidpointRounding.AwayFromZero), 0, seconds.Length - 1)] : "";

    /// <summary>Makes the pictures of the channels before the first change.</summary>
    protected internal override void Awake() => TelevisionPieces.Ensure(this);

    private void ShowCountdown(UiText text)
    {
        // -1 stands for the empty text of 100 s or more
        var whole = channelTimeLeft < CountdownLimit ? (int)MathF.Round(channelTimeLeft, MidpointRounding.AwayFromZero) : -1;
        if (whole == shownSeconds)
        {
            return;
        }

        shownSeconds = whole;
        text.Value = CountdownText(channelTimeLeft);
    }

    private void DropRememberedPanel()
    {
        if (CurrentTVPanel is not { } panel)
        {
            currentTVPanel = null;
            return;
        }

        currentTVPanel = null;
        if (panel.Group is { Alpha: 0 })
        {
            GameObject.Destroy(panel.GameObject);
        }
    }

    private void RefreshWeights()
    {
        if (channelWeights.Length != channelData.Count)
        {
            channelWeights = new float[channelData.Count];
        }

        var warehouse = WarehouseManager.Instance;
        for (var i = 0; i < channelData.Count; i++)
        {
            var record = channelData[i];
            var halfFull = warehouse != null && warehouse.capacity / 2 <= warehouse.currentCountTotal;
            channelWeights[i] = record.channelType == ChannelType.Exchange && !halfFull ? 0 : record.weight;
        }
    }

    private ChannelType NextChannel()
    {
        if (currentChannel != ChannelType.Wait)
        {
            return ChannelType.Wait;
        }

        if (PlayerData.IsFirstTVChange && MainPanel.Instance?.IsTempPackShow() != true)
        {
            var next = firstChangeChannels[Math.Abs(PlayerData.LoginDays % firstChangeChannels.Count)];
            if (next == ChannelType.CheatsPackage && !CheckTheSkillBooks(ref candidateBooks))
            {
                next = ChannelType.AddMoney;
            }

            if (next == ChannelType.AddMoney)
            {
                PlayerData.IsFirstTVChange = false;
            }

            return next;
        }

        var drawn = (ChannelType)RandomHelper.GetRandomId(channelWeights);
        // a cheats pack drawn by weight still needs books the player is ready for; without them the money channel stands in
        return drawn == ChannelType.CheatsPackage && !CheckTheSkillBooks(ref candidateBooks) ? ChannelType.AddMoney : drawn;
    }
}
