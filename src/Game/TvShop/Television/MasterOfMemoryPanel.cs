using System.Collections;
using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television's memory game: twenty cards face up for five seconds, then face down, and a 40-second clock to find
/// every pair. A cleared board opens the award window (10 diamonds the first time, later money by the stars); a clock
/// that runs out, or the give-up button, opens the give-up window, whose continue resumes the clock, after an advert
/// when the time had run out. The board and its prize are made anew at each opening.
/// </summary>
public class MasterOfMemoryPanel : BasePanel
{
    /// <summary>Seconds on the clock.</summary>
    public const int TimeLimit = 40;

    /// <summary>Seconds the cards show their faces before the clock starts.</summary>
    public const int PreparationSeconds = 5;

    /// <summary>The diamonds of the first win.</summary>
    public const int FirstWinDiamonds = 10;

    /// <summary>The money of a later win, times the star baseline.</summary>
    public const int MoneyPerBaseline = 50;

    /// <summary>The clock's colour while more than 10 seconds are left, and after.</summary>
    public const string EnoughTimeColour = "#6B8732", ShortTimeColour = "#DE6A37";

    /// <summary>The tint of matched cards.</summary>
    public const string MatchedTint = "B1FFD8";

    /// <summary>Blocks the board while shown.</summary>
    public GameObject? mask;

    /// <summary>The clock's picture.</summary>
    public GameObject? clock;

    /// <summary>The grid of the cards and the row of the prize preview.</summary>
    public Transform? cardRoot, awardRoot;

    /// <summary>The clock's, the progress's and the opening count's texts.</summary>
    public UiText? txt_time, txt_process, txt_preparationTime;

    /// <summary>The award window.</summary>
    public GetAwardWindow? awardWindow;

    /// <summary>The give-up window.</summary>
    public GiveUpWindow? giveUpWindow;

    /// <summary>The give-up button.</summary>
    public GameObject? btnGiveUp;

    /// <summary>This game's difficulty, 1 to 3.</summary>
    public int difficulty;

    /// <summary>The distinct pictures of this game.</summary>
    public int iconCount;

    /// <summary>The cards on the board.</summary>
    public int cardCount;

    /// <summary>The pictures drawn, in draw order.</summary>
    public List<int> iconList = [];

    /// <summary>The cards by board position.</summary>
    public MemoryCard[] cards = [];

    /// <summary>Seconds on the clock.</summary>
    public int timeLimit = TimeLimit;

    /// <summary>Seconds left.</summary>
    public int timeLeft;

    /// <summary>Whether the clock runs.</summary>
    public bool Flag_time;

    /// <summary>The picture of the card turned first of a pair; −1 when none is open.</summary>
    public int firstIcon = -1;

    /// <summary>The card turned first of a pair.</summary>
    public MemoryCardView? firstCard;

    /// <summary>The prizes by stage; only stage 0 is used.</summary>
    public Dictionary<int, Dictionary<ItemData, int>> RewardItem_list = [];

    private float tick;

    /// <summary>The open memory game, if any.</summary>
    public static MasterOfMemoryPanel? Instance => SceneLookup<MasterOfMemoryPanel>.Instance;

    /// <summary>Starts a new game: a new board, its prize, the five seconds face up.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        MessageTips.ShowBulletScreen = false;
        difficulty = RandomHelper.Source.Range(1, 4);
        SetupBoard();
        SpawnCards();
        ShowRewards();
        mask?.SetActive(true);
        StartRoutine(MemoryStartRoutine());
        EventReporter.ReportTVReward(TVChannels.Game);
    }

    /// <summary>Leaving turns the scrolling messages on again.</summary>
    public override void OnExit()
    {
        Flag_time = false;
        MessageTips.ShowBulletScreen = true;
        base.OnExit();
    }

    /// <summary>The give-up button, also run when the clock runs out: the clock stops and the give-up window shows what would be lost.</summary>
    public void OnClickGiveUp()
    {
        Flag_time = false;
        giveUpWindow?.InitWindow(0, timeLeft);
        giveUpWindow?.ShowWindow(true);
    }

    /// <summary>After the continue's advert: 20 seconds more on a clock that had run out.</summary>
    public void ContinuePlay()
    {
        tick = 0;
        mask?.SetActive(false);
        Flag_time = true;
        timeLeft = timeLimit / 2;
    }

    /// <summary>Restarts the clock with the seconds that were left when the player stopped.</summary>
    public void ResumeClock(int seconds)
    {
        timeLeft = seconds;
        Flag_time = true;
    }

    /// <summary>A card was tapped: it turns face up, and the second of a pair is compared with the first.</summary>
    public void OnCardClicked(int picture, MemoryCardView card)
    {
        ArgumentNullException.ThrowIfNull(card);
        SoundManager.Instance?.PlayCardBackToFront();
        card.Button?.Interactable = false;
        card.Turn(0, 0.15f, 0.0725f, false);
        if (firstIcon == -1)
        {
            firstIcon = picture;
            firstCard = card;
            return;
        }

        mask?.SetActive(true);
        var first = firstCard;
        firstIcon = -1;
        firstCard = null;
        if (first != null && first.iconIndex == picture)
        {
            Matched(first, card);
        }
        else
        {
            Mismatched(first, card);
        }
    }

    /// <summary>The panel's close: it leaves the stack when it is on top.</summary>
    public void Close() => Frame.GameManagerTasks.CloseIfOnTop(this);

    /// <summary>Counts the clock down once a second while it runs.</summary>
    protected internal override void Update()
    {
        tick += Time.DeltaTime;
        if (tick < 1)
        {
            return;
        }

        tick = 0;
        if (!Flag_time)
        {
            return;
        }

        txt_time?.Value = ClockText(timeLeft);
        clock?.SetActive(true);
        if (timeLeft <= 0)
        {
            Flag_time = false;
            mask?.SetActive(true);
            OnClickGiveUp();
        }
        else
        {
            timeLeft--;
        }
    }

    /// <summary>The clock's rich text: green while more than 10 seconds are left, orange after.</summary>
    public static string ClockText(int seconds) =>
        " <color=" + (seconds > 10 ? EnoughTimeColour : ShortTimeColour) + ">" + seconds.ToString(CultureInfo.InvariantCulture) + "s</color>";

    /// <summary>Finds the template's parts and wires the give-up button.</summary>
    protected internal override void Awake()
    {
        mask ??= GameObject.FindChild("Frame/Mask");
        clock ??= GameObject.FindChild("Frame/Clock");
        cardRoot ??= GameObject.FindChild("Frame/Cards")?.Transform;
        awardRoot ??= GameObject.FindChild("Frame/Prize/Items")?.Transform;
        txt_time ??= GameObject.FindChild("Frame/Time")?.GetComponent<UiText>();
        txt_process ??= GameObject.FindChild("Frame/Process")?.GetComponent<UiText>();
        txt_preparationTime ??= GameObject.FindChild("Frame/Preparation")?.GetComponent<UiText>();
        awardWindow ??= GameObject.FindChild("AwardWindow")?.GetComponent<GetAwardWindow>();
        giveUpWindow ??= GameObject.FindChild("GiveUpWindow")?.GetComponent<GiveUpWindow>();
        btnGiveUp ??= GameObject.FindChild("Frame/GiveUp");
        btnGiveUp?.GetComponent<Button>()?.OnClick.AddListener(OnClickGiveUp);
    }

    /// <summary>The prize map of stage 0.</summary>
    internal Dictionary<ItemData, int> StagePrizes(int stage) =>
        RewardItem_list.TryGetValue(stage, out var prizes) ? prizes : ItemData.NewRewardMap();

    /// <summary>Fills <paramref name="root"/> with one prize icon per prize of stage 0.</summary>
    internal static void FillPrizes(Transform? root, Dictionary<ItemData, int> prizes)
    {
        if (root == null)
        {
            return;
        }

        for (var i = root.ChildCount - 1; i >= 0; i--)
        {
            GameObject.Destroy(root.GetChild(i).GameObject);
        }

        foreach (var (item, count) in prizes)
        {
            var icon = Resources.Instantiate(MemoryGameTemplates.AwardItemPath, root);
            if (icon == null)
            {
                continue;
            }

            icon.Transform.LocalScale = System.Numerics.Vector3.One;
            icon.GetComponent<Image>()?.Sprite = item.Sprite;
            icon.FindChild("Text")?.GetComponent<UiText>()?.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetupBoard()
    {
        iconCount = MemoryBoard.IconCount(difficulty);
        cardCount = MemoryBoard.CardCount;
        timeLeft = timeLimit = TimeLimit;
        if (cardRoot?.GameObject.GetComponent<GridLayoutGroup>() is { } grid)
        {
            var cell = MemoryBoard.CellSize;
            var sides = Math.Max(0, (MemoryBoard.BoardSize - (MemoryBoard.Columns * cell)) / 2);
            var ends = Math.Max(0, (MemoryBoard.BoardSize - (cell * MemoryBoard.Rows)) / 2);
            grid.CellSize = new System.Numerics.Vector2(cell, cell);
            grid.Padding = new Padding(sides, sides, ends + 10, ends);
        }

        iconList = MemoryBoard.PickIcons(iconCount);
        cards = MemoryBoard.DealCards(cardCount, iconList);
        firstIcon = -1;
        firstCard = null;
        Flag_time = false;
    }

    private void SpawnCards()
    {
        if (cardRoot == null)
        {
            return;
        }

        for (var i = cardRoot.ChildCount - 1; i >= 0; i--)
        {
            GameObject.Destroy(cardRoot.GetChild(i).GameObject);
        }

        for (var i = 0; i < cards.Length; i++)
        {
            var card = Resources.Instantiate(MemoryGameTemplates.CardPath, cardRoot);
            if (card == null)
            {
                continue;
            }

            card.Name = i.ToString(CultureInfo.InvariantCulture);
            card.Transform.LocalScale = System.Numerics.Vector3.One;
            var view = card.GetComponent<MemoryCardView>() ?? card.AddComponent<MemoryCardView>();
            view.position = i;
            view.iconIndex = cards[i].IconIndex;
            view.angle = 0;
            card.FindChild("back")?.SetActive(false);
            card.FindChild("icon")?.GetComponent<Image>()?.Sprite = ResourceLoader.GetCropSprite(cards[i].IconIndex);
            var picture = cards[i].IconIndex;
            card.GetComponent<Button>()?.OnClick.AddListener(() => OnCardClicked(picture, view));
        }
    }

    private void ShowRewards()
    {
        var prizes = ItemData.NewRewardMap();
        if (PlayerData.FirstPlayMemoryGame)
        {
            prizes[Prize(ItemData.DiamondIndex, "Sprite/UI/zuan1")] = FirstWinDiamonds;
        }
        else
        {
            prizes[Prize(ItemData.MoneyIndex, "Sprite/UI/qian1")] = (int)(PlayerData.StarBaseLine * MoneyPerBaseline);
        }

        RewardItem_list = new() { [0] = prizes };
        FillPrizes(awardRoot, prizes);
    }

    private static ItemData Prize(int index, string sprite)
    {
        var item = ResourceLoader.GetRewardItem(index);
        return new ItemData { ItemIndex = item.ItemIndex, ItemType = item.ItemType, Color = item.Color, SpritePath = sprite };
    }

    private IEnumerator MemoryStartRoutine()
    {
        btnGiveUp?.SetActive(false);
        yield return new WaitForSeconds(0.25f);
        clock?.SetActive(false);
        txt_time?.Value = "";
        txt_process?.Value = "";
        for (var s = PreparationSeconds; s >= 1; s--)
        {
            txt_preparationTime?.Value = GameManagerLinks.Translate("game_begin") + s.ToString(CultureInfo.InvariantCulture) + "s";
            yield return new WaitForSeconds(1);
        }

        txt_preparationTime?.Value = "";
        btnGiveUp?.SetActive(true);
        foreach (var view in CardViews())
        {
            view.Turn(180, 0.4f, 0.2f, true);
        }

        yield return new WaitForSeconds(0.5f);
        mask?.SetActive(false);
        tick = 0;
        Flag_time = true;
    }

    private void Matched(MemoryCardView first, MemoryCardView second)
    {
        foreach (var view in (ReadOnlySpan<MemoryCardView>)[first, second])
        {
            if (int.TryParse(view.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var at) && at >= 0 && at < cards.Length)
            {
                cards[at].IsMatched = true;
            }
        }

        SoundManager.Instance?.PlayCardRight();
        var tint = ColorUtil.GetColorFromHex(MatchedTint, 1).ToColor();
        Schedule(0.15f, () =>
        {
            first.GetComponent<Image>()?.Color = tint;
            second.GetComponent<Image>()?.Color = tint;
        });
        Schedule(0.15f, () => mask?.SetActive(false));
        if (cards.All(c => c.IsMatched))
        {
            Flag_time = false;
            awardWindow?.InitWindow(0);
            SoundManager.Instance?.PlayPassAll();
            awardWindow?.callBack = Close;
            Schedule(0.85f, () => awardWindow?.ShowWindow(true));
        }
    }

    private void Mismatched(MemoryCardView? first, MemoryCardView second)
    {
        Schedule(0.3f, () =>
        {
            second.Turn(180, 0.1f, 0.1f, true);
            second.Button?.Interactable = true;
            if (first != null && !first.GameObject.IsDestroyed)
            {
                first.Turn(180, 0.1f, 0.1f, true);
                Schedule(0.1f, () => mask?.SetActive(false));
                first.Button?.Interactable = true;
            }
            else
            {
                Schedule(0.1f, () => mask?.SetActive(false));
            }
        });
    }

    private IEnumerable<MemoryCardView> CardViews()
    {
        if (cardRoot == null)
        {
            yield break;
        }

        for (var i = 0; i < cardRoot.ChildCount; i++)
        {
            if (cardRoot.GetChild(i).GameObject.GetComponent<MemoryCardView>() is { } view && !view.GameObject.IsDestroyed)
            {
                yield return view;
            }
        }
    }

}
