using System.Collections;
using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Redeems a built-in gift code for money and diamonds. The expiry is judged by the server's date, never the
/// device's. The button rests while the server is asked, so one press checks once; the code is marked used in
/// the same step that hands its rewards to the item inventory, so neither can happen without the other.
/// </summary>
public class CDKPanel : BasePanel
{
    /// <summary>The height the board grows to while the rewards are revealed.</summary>
    public const float RevealHeight = 800;

    /// <summary>The board's width and its height at opening.</summary>
    public static readonly Vector2 OpeningSize = new(800, 600);

    /// <summary>The field the code is typed in.</summary>
    public InputField? enter;

    /// <summary>The main button: check, then take the rewards.</summary>
    public Button? btnGet;

    /// <summary>The board whose height grows to show the rewards.</summary>
    public RectTransform? bg;

    /// <summary>The row of reward cells.</summary>
    public Transform? content;

    /// <summary>The hidden template of one reward cell.</summary>
    public GameObject? itemUI;

    /// <summary>The main button's text.</summary>
    public UiText? txt_btn;

    /// <summary>The code the last search found.</summary>
    public CDKData? currentCode;

    /// <summary>0 nothing redeemed, 1 code accepted and rewards waiting, 2 rewards granted.</summary>
    public int state;

    /// <summary>True while the server is asked for its time.</summary>
    public bool checking;

    /// <summary>Asks the server for its time in milliseconds as decimal text (null: no answer); the server client by default.</summary>
    public static Func<Task<string?>> ServerTime { get; set; } = DefaultServerTime;

    /// <summary>The server's clock by default: the running server client, or no answer while the game is offline.</summary>
    public static Task<string?> DefaultServerTime() => OnlineFeature.Client?.GetCurServerTime() ?? Task.FromResult<string?>(null);

    /// <summary>The local date-time of 1970-01-01 00:00 UTC plus <paramref name="millis"/> milliseconds.</summary>
    public static DateTime ServerMillisToLocalDate(long millis)
    {
        var utc = DateTime.UnixEpoch.AddMilliseconds(millis);
        var offset = TimeSpan.FromMinutes(Math.Round((Time.Clock.Now - Time.Clock.UtcNow).TotalMinutes));
        return DateTime.SpecifyKind(utc + offset, DateTimeKind.Local);
    }

    /// <summary>Opens with an empty field, a small board and no rewards shown.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        state = 0;
        checking = false;
        currentCode = null;
        bg?.SizeDelta = OpeningSize;
        txt_btn?.Value = GameManagerLinks.Translate("cdk_exchange");
        content?.GameObject.SetActive(false);
        btnGet?.Interactable = true;
    }

    /// <summary>The main button: checks the typed code first, then takes its rewards.</summary>
    public void OnClickOK()
    {
        if (state == 0)
        {
            StartCheckCDK();
        }
        else
        {
            OnGetRewards();
        }
    }

    /// <summary>Starts the check unless one runs; the button rests until the server answers.</summary>
    public void StartCheckCDK()
    {
        if (checking || state != 0)
        {
            return;
        }

        _ = CheckCDK();
    }

    /// <summary>The code whose text equals <paramref name="text"/> ignoring case (kept in <see cref="currentCode"/>), or "" for none.</summary>
    public string FindCode(string text)
    {
        foreach (var code in GameData.CDKList)
        {
            if (string.Equals(code.Code, text, StringComparison.OrdinalIgnoreCase))
            {
                currentCode = code;
                return text;
            }
        }

        return "";
    }

    /// <summary>True when <paramref name="date"/> lies after the found code's expiry.</summary>
    public bool IsExpired(DateTime date) => currentCode != null && date > currentCode.ExpireDate;

    /// <summary>Closes the panel; accepted rewards not yet taken are granted first, so closing never loses them.</summary>
    public override void OnCloseClick()
    {
        if (!canClose)
        {
            return;
        }

        base.OnCloseClick();
        if (state == 1)
        {
            GrantRewards();
            state = 2;
        }
    }

    /// <summary>Takes the rewards of the accepted code and closes one flight later.</summary>
    public void OnGetRewards()
    {
        if (state != 1)
        {
            return;
        }

        btnGet?.Interactable = false;
        GrantRewards();
        state = 2;
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () => GameManagerTasks.CloseIfOnTop(this));
    }

    /// <summary>
    /// Marks the code used and hands each reward to the item inventory, flying from its cell (at most five icons),
    /// in one step. A code that is already marked (another panel got there first) pays nothing.
    /// </summary>
    public void GrantRewards()
    {
        if (currentCode is not { } code)
        {
            return;
        }

        if (PlayerData.GetCDKUseState(code.Index))
        {
            Toast("cdk_used");
            return;
        }

        var typed = enter?.Value ?? code.Code;
        PlayerData.InOneWrite(() =>
        {
            PlayerData.SetCDKUseState(code.Index, true);
            var i = 0;
            foreach (var (item, count) in code.Rewards)
            {
                var from = content != null && i < content.ChildCount ? content.GetChild(i).Position : Transform.Position;
                ItemInventory.AddItems(item, count, Math.Min(5, count), new Vector2(from.X, from.Y), effluence: true);
                i++;
            }
        });
        foreach (var (item, count) in code.Rewards.Where(r => r.Key == ItemData.DiamondIndex))
        {
            EventReporter.ReportGetDiamond(DiamondGainPositions.GiftCode, count);
            EventReporter.ReportCDK(typed, count);
        }
    }

    /// <summary>Fills the row with one cell per reward, in the reward map's order.</summary>
    public void BuildRewardList()
    {
        if (content == null || itemUI == null || currentCode == null)
        {
            return;
        }

        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(content.GetChild(i).GameObject);
        }

        foreach (var (item, count) in currentCode.Rewards)
        {
            var cell = GameObject.Instantiate(itemUI, content);
            cell.SetActive(true);
            cell.GetComponent<ItemUI>()?.OnInit(ResourceLoader.GetRewardItem(item), count);
        }
    }

    /// <summary>Shows the rewards and grows the board, frame by frame; the button rests meanwhile.</summary>
    public IEnumerator RevealRewardsRoutine()
    {
        btnGet?.Interactable = false;
        BuildRewardList();
        yield return null;
        content?.GameObject.SetActive(true);
        txt_btn?.Value = GameManagerLinks.Translate("rec");
        var h = bg?.SizeDelta.Y ?? RevealHeight;
        while (h < RevealHeight)
        {
            h += 30;
            bg?.SizeDelta = new Vector2(OpeningSize.X, h);
            yield return null;
        }

        content?.GameObject.SetActive(true);
        txt_btn?.Value = GameManagerLinks.Translate("rec");
        btnGet?.Interactable = true;
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        enter ??= GameObject.FindChild("Frame/Enter")?.GetComponent<InputField>();
        btnGet ??= GameObject.FindChild("Frame/Get")?.GetComponent<Button>();
        bg ??= GameObject.FindChild("Frame")?.GetComponent<RectTransform>();
        content ??= GameObject.FindChild("Frame/Content")?.Transform;
        itemUI ??= GameObject.FindChild("Frame/ItemUI");
        txt_btn ??= GameObject.FindChild("Frame/Get/Text")?.GetComponent<UiText>();
        btnGet?.OnClick.AddListener(OnClickOK);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private async Task CheckCDK()
    {
        var text = enter?.Value ?? "";
        if (text == "" || FindCode(text) == "")
        {
            Toast("cdk_error");
            return;
        }

        if (PlayerData.GetCDKUseState(currentCode!.Index))
        {
            Toast("cdk_used");
            return;
        }

        checking = true;
        btnGet?.Interactable = false;
        string? answer;
        try
        {
            answer = await ServerTime().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Log.Warning("CDKPanel: the server time request failed: " + e.Message);
            answer = null;
        }

        GameThread.Post(() => OnServerTime(answer));
    }

    private void OnServerTime(string? answer)
    {
        if (IsDestroyed)
        {
            // the panel closed during the check: nothing was accepted, the code stays available
            return;
        }

        checking = false;
        btnGet?.Interactable = true;
        if (answer == null)
        {
            Toast("net_timeout");
            return;
        }

        if (!long.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out var millis) || millis <= 0)
        {
            Log.Error("CDKPanel: the server time \"" + answer + "\" is no whole number of milliseconds; the code stays available.");
            return;
        }

        var date = ServerMillisToLocalDate(millis);
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"当前服务器时间:{date.Year}/{date.Month}/{date.Day}"));
        if (IsExpired(date))
        {
            Toast("cdk_time");
            return;
        }

        state = 1;
        Toast("cdk_success");
        StartRoutine(RevealRewardsRoutine());
    }

    private void Toast(string term) =>
        MessageTips.Toast(GameManagerLinks.Translate(term), Transform.Position + new Vector3(0, 80, 0), 45);
}
