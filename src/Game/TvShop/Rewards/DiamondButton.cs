using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>
/// The button that pays off a remaining wait in diamonds. It holds the one rule that prices a wait, which the
/// order slots and the product machines' speed-up share. Its owner says how the price is found now
/// (<see cref="pricing"/>) and what the diamonds buy (<see cref="speedUp"/>): a press prices the wait again,
/// refuses with a toast when the diamonds fall short, and takes the diamonds only when the speed-up went through.
/// The owner hears of the payment on the next frame, through <see cref="buyComplete"/>.
/// </summary>
public class DiamondButton : Component
{
    /// <summary>The toast of too few diamonds.</summary>
    public const string DiamondShortage = "dia_not_enf";

    /// <summary>The text that shows the price; the button's child "Price" when the owner sets none.</summary>
    public UiText? txt;

    /// <summary>The price shown, in diamonds.</summary>
    public int price;

    /// <summary>Told the price paid, one frame after a payment.</summary>
    public Action<int>? buyComplete;

    /// <summary>The price now, asked again at every press; without it the price last shown holds.</summary>
    public Func<int>? pricing;

    /// <summary>The speed-up the diamonds buy: false when it could not be done, and then nothing is charged.</summary>
    public Func<bool>? speedUp;

    /// <summary>Told at once at the end of every press whether the diamonds were taken (a panel that closes on it).</summary>
    public Action<bool>? pressed;

    // the owners' follow-ups with the frame of their press, run on a later frame of the game
    [NotCloned]
    private Queue<(long Frame, Action Action)>? pendingActions;

    private Queue<(long Frame, Action Action)> Pending => pendingActions ??= new Queue<(long Frame, Action Action)>();

    /// <summary>
    /// Diamonds for a wait of whole seconds: 0 for none; within the first hour the seconds over the first rate
    /// (minutes per diamond × 60), rounded up; beyond it 20 plus the seconds past the hour over the second rate,
    /// rounded up. A missing or zero rate counts as one minute per diamond.
    /// </summary>
    public static int GetDiamondCount(int seconds)
    {
        if (seconds <= 0)
        {
            return 0;
        }

        var rates = GameData.Global.Workhouse.TimePrice;
        var t0 = Rate(rates, 0);
        if (seconds <= 3600)
        {
            return CeilDiv(seconds, t0);
        }

        return 20 + CeilDiv(seconds - 3600, Rate(rates, 1));
    }

    /// <summary>Prices a wait of whole seconds and shows it.</summary>
    public void UpdateButtonCount(int seconds) => ShowPrice(GetDiamondCount(seconds));

    /// <summary>Shows a price worked out by the owner's own rule.</summary>
    public void ShowPrice(int diamonds)
    {
        price = Math.Max(diamonds, 0);
        txt?.Value = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The press: the price is found again; nothing happens for a price of 0; too few diamonds end in the toast
    /// above the button; otherwise the speed-up runs and, only when it went through, the diamonds are taken and
    /// the owner is told on the next frame. True when the diamonds were taken.
    /// </summary>
    public bool OnBtnClick()
    {
        var paid = Press();
        pressed?.Invoke(paid);
        return paid;
    }

    /// <summary>Does nothing: the button keeps no state that outlives its owner.</summary>
    public void Close()
    {
    }

    private bool Press()
    {
        if (pricing != null)
        {
            ShowPrice(pricing());
        }

        if (price <= 0)
        {
            return false;
        }

        if (PlayerData.Diamond < price)
        {
            Toaster.Toast(GameManagerLinks.Translate(DiamondShortage), Transform.Position + new Vector3(0, 60, 0), 45);
            return false;
        }

        var paid = price;
        var sped = true;

        // the speed-up and its charge are stored together
        PlayerData.InOneWrite(() =>
        {
            sped = speedUp == null || speedUp();
            if (sped)
            {
                PlayerData.Diamond -= paid;
            }
        });
        if (!sped)
        {
            Log.Warning($"DiamondButton: the speed-up for {paid} diamonds did not go through; nothing is charged.");
            return false;
        }

        if (buyComplete is { } done)
        {
            Pending.Enqueue((Time.FrameCount, () => done(paid)));
        }

        return true;
    }

    /// <summary>Finds the price text and wires the button's press.</summary>
    protected internal override void Awake()
    {
        txt ??= GameObject.FindChild("Price")?.GetComponent<UiText>();
        GetComponent<Button>()?.OnClick.AddListener(() => OnBtnClick());
    }

    /// <inheritdoc />
    protected internal override void Update() => RunPending(Time.FrameCount);

    /// <summary>A button hidden before its next frame still tells its owner of every payment made.</summary>
    protected internal override void OnDisable() => RunPending(long.MaxValue);

    // the follow-ups of presses before the frame run now, in order; one that fails does not stop the rest
    private void RunPending(long frame)
    {
        while (pendingActions is { Count: > 0 } queue && queue.Peek().Frame < frame)
        {
            var (_, action) = queue.Dequeue();
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error("DiamondButton: the owner's follow-up of a payment failed; the diamonds stay paid.", e);
            }
        }
    }

    // a rate the data lacks must not divide by zero: one minute per diamond is the dearest sane price
    private static int Rate(IReadOnlyList<int> rates, int i) => i < rates.Count && rates[i] > 0 ? rates[i] * 60 : 60;

    private static int CeilDiv(int value, int by) => (value / by) + (value % by == 0 ? 0 : 1);
}
