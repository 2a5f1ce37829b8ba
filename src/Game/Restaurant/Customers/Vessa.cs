using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Widgets;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>
/// The shopkeeper who stands in the restaurant. She shows a speech bubble with a translated sentence or a face,
/// moves her mouth while speaking, chats by herself at intervals, counts the timed automatic checkout down and
/// wears her special outfit once the permanent automatic checkout is owned.
/// </summary>
public sealed class Vessa : BaseRole, IMainCharacter
{
    /// <summary>The terms of the welcome, the thanks and the request to wait.</summary>
    public const string WelcomeTerm = "wel", ThanksTerm = "tha_you", WaitTerm = "ple_be";

    /// <summary>A sentence asked with <see cref="Say"/> is shown only when the idle step comes this soon after.</summary>
    public const double PendingSeconds = 0.5;

    /// <summary>The widest a sentence is set before it wraps, in world units, and the font sizes of sentences and faces.</summary>
    public const float SentenceMaxWidth = 5f, SentenceFontSize = 0.27f, FaceFontSize = 0.3f;

    /// <summary>The narrowest bubble, and how far right of her the bubble may reach so it stays clear of the buttons there.</summary>
    public const float MinBubbleWidth = 1.3f, BubbleReach = 1.45f;

    /// <summary>The room round the text inside the bubble.</summary>
    public static readonly Vector2 BubblePadding = new(0.7f, 0.36f);

    /// <summary>The bubble.</summary>
    public GameObject? emojiObj;

    /// <summary>The open mouth.</summary>
    public GameObject? mouthOpen;

    /// <summary>The bubble's background, stretched round the text.</summary>
    public SpriteRenderer? emojiBg;

    /// <summary>The text of sentences and the text of faces; only one is shown.</summary>
    public WorldText? textContent, emojisContent;

    /// <summary>The countdown bar, with its text.</summary>
    public ProgressBarSprite? progress;

    /// <summary>The normal look and the special outfit.</summary>
    public GameObject? normalObj, dressUpObj;

    /// <summary>Seconds between idle bubbles and seconds a bubble stays.</summary>
    public float emojiIntervalSec = 8, emojiShowSec = 3;

    /// <summary>When the bubble was last shown.</summary>
    public DateTime lastBubbleTime;

    /// <summary>Whether idle bubbles are on.</summary>
    public bool isShowEmoji = true;

    /// <summary>The text the bubble shows now, and whether it is a face.</summary>
    public string bubbleText = "";

    /// <summary>Whether the bubble shows a face rather than a sentence.</summary>
    public bool isFace;

    /// <summary>The countdown's progress (1 to 0) and its text.</summary>
    public float progressValue;

    /// <summary>The countdown's text, such as "119s".</summary>
    public string progressText = "";

    /// <summary>The last sentence asked for.</summary>
    public Sentence? pendingSentence;

    private int bubbleShow;
    private int mouthSteps;
    private Action? mouthStep;
    private Action<int>? hideShown;
    private int countdown;

    /// <summary>The scene's main character, found on first use.</summary>
    public static Vessa? Instance => SceneLookup<Vessa>.Instance;

    /// <summary>The greeting term of a local hour.</summary>
    public static string GreetingTerm(int hour) => hour switch
    {
        >= 5 and <= 11 => "goo_mor",
        >= 12 and <= 16 => "goo_aft",
        >= 17 and <= 21 => "goo_eve",
        _ => "its_lat",
    };

    /// <summary>
    /// Shows the bubble at once with a sentence or a face, for the show time plus <paramref name="extraSeconds"/>.
    /// A sentence wider than <see cref="SentenceMaxWidth"/> is set at that width and wraps; the bubble fits the text.
    /// </summary>
    public void ShowBubble(string text, bool face, float extraSeconds)
    {
        lastBubbleTime = TimeHelper.GetCurrentDateTime();
        bubbleText = text ?? "";
        isFace = face;
        var shown = ++bubbleShow;
        if (string.IsNullOrWhiteSpace(bubbleText))
        {
            HideBubble();
            return;
        }

        emojiObj?.SetActive(true);
        LayoutBubble();
        Mouth(6);
        TimeHelper.Schedule(this, emojiShowSec + extraSeconds, hideShown ??= HideShown, shown);
    }

    // a later bubble keeps its own time
    private void HideShown(int shown)
    {
        if (shown == bubbleShow)
        {
            HideBubble();
        }
    }

    /// <summary>Asks for a sentence; the idle step shows it only when it comes within half a second.</summary>
    public void Say(string txt) => pendingSentence = new Sentence(txt, TimeHelper.GetCurrentDateTime());

    /// <summary>Says the sentence now, for 2 extra seconds.</summary>
    public void SayImmediate(string txt) => ShowBubble(txt, false, 2);

    /// <summary>Asks the player to wait.</summary>
    public void SayWait() => ShowBubble(GameManagerLinks.Translate(WaitTerm), false, 2);

    /// <summary>Greets by the local hour; idle bubbles start unless the game is in its first run.</summary>
    public void SayHello()
    {
        isShowEmoji = !PlayerData.GuideData.FirstEnterGame;
        ShowBubble(GameManagerLinks.Translate(GreetingTerm(TimeHelper.GetCurrentDateTime().Hour)), false, 0);
    }

    /// <summary>Counts <paramref name="sec"/> seconds down on the bar, a tick every 0.95 s.</summary>
    public void ShowProgress(int sec)
    {
        progress?.GameObject.SetActive(true);
        var run = ++countdown;
        Tick(run, sec, 0);
    }

    /// <summary>Puts on the special outfit.</summary>
    public void ShowDressUp() => Dress(true);

    /// <summary>Takes the special outfit off.</summary>
    public void HideDressUp() => Dress(false);

    /// <summary>Hides the bubble.</summary>
    public void HideBubble() => emojiObj?.SetActive(false);

    /// <inheritdoc />
    protected internal override void Start()
    {
        HideBubble();
        progress?.GameObject.SetActive(false);
        InitRole();
        lastBubbleTime = TimeHelper.GetCurrentDateTime();
        LayOutFaces();
        Dress(PlayerData.IsOpen && (PlayerData.GuideData.AutoBillForever || PlayerData.GuideData.AutobillDiamondForever));
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        base.Update();
        var now = TimeHelper.GetCurrentDateTime();
        if (!isShowEmoji || (now - lastBubbleTime).TotalSeconds <= emojiIntervalSec + emojiShowSec)
        {
            return;
        }

        if (pendingSentence is { } sentence && (now - sentence.Time).TotalSeconds < PendingSeconds)
        {
            ShowBubble(GameManagerLinks.Translate(sentence.Text), false, 0);
        }
        else
        {
            ShowBubble(CustomerManager.WelcomeFaces[RandomHelper.Source.Range(0, CustomerManager.WelcomeFaces.Count)], true, 0);
        }
    }

    private void Tick(int run, int sec, int elapsed)
    {
        if (run != countdown)
        {
            return;
        }

        elapsed++;
        if (elapsed >= sec)
        {
            progress?.GameObject.SetActive(false);
            return;
        }

        progressValue = 1 - ((float)elapsed / sec);
        progressText = (sec - elapsed).ToString(CultureInfo.InvariantCulture) + "s";
        if (progress != null)
        {
            progress.progress = progressValue;
            if (progress.textInfo?.GetComponent<WorldText>() is { } label)
            {
                label.Value = progressText;
            }
        }

        TimeHelper.Schedule(this, 0.95f, () => Tick(run, sec, elapsed));
    }

    // the idle faces are few: each is set once now, so their glyphs and the layout's room are there before one shows
    private void LayOutFaces()
    {
        if (emojisContent == null)
        {
            return;
        }

        var kept = emojisContent.Value;
        foreach (var face in CustomerManager.WelcomeFaces)
        {
            emojisContent.Value = face;
            _ = emojisContent.Size;
        }

        emojisContent.Value = kept;
    }

    // only the text of the kind shown is visible; the bubble grows round it and stays within reach of her right
    private void LayoutBubble()
    {
        if (textContent != null)
        {
            textContent.Value = isFace ? "" : bubbleText;
            textContent.Visible = !isFace;
        }

        if (emojisContent != null)
        {
            emojisContent.Value = isFace ? bubbleText : "";
            emojisContent.Visible = isFace;
        }

        var shown = isFace ? emojisContent : textContent;
        if (shown == null)
        {
            return;
        }

        var size = shown.Size + BubblePadding;
        size.X = MathF.Max(size.X, MinBubbleWidth);
        var centre = new Vector3(MathF.Min(0, BubbleReach - size.X / 2), size.Y / 2, 0);
        shown.Transform.LocalPosition = centre;
        if (emojiBg != null)
        {
            emojiBg.Size = size;
            emojiBg.Transform.LocalPosition = centre with { Z = emojiBg.Transform.LocalPosition.Z };
        }
    }

    // the mouth opens and closes every 0.2 s, three times, then stays closed; a new line starts the count again
    // while one step's wait is still on, and each step is the same kept task
    private void Mouth(int steps)
    {
        var running = mouthSteps > 0;
        mouthSteps = steps;
        mouthOpen?.SetActive(steps % 2 == 0 && steps > 0);
        if (steps > 0 && !running)
        {
            TimeHelper.Schedule(this, 0.2f, mouthStep ??= MouthStep);
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        // her waits stop with her: the next line counts afresh
        base.OnDisable();
        mouthSteps = 0;
    }

    private void MouthStep()
    {
        mouthSteps--;
        mouthOpen?.SetActive(mouthSteps % 2 == 0 && mouthSteps > 0);
        if (mouthSteps > 0)
        {
            TimeHelper.Schedule(this, 0.2f, mouthStep!);
        }
    }

    private void Dress(bool up)
    {
        dressUpObj?.SetActive(up);
        normalObj?.SetActive(!up);
    }
}
