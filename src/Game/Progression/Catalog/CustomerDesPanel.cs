using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// The card of a customer kind met for the first time, shown once it has paid and the main screen is free
/// (<see cref="CustomerCardQueue"/>): its name and its portrait, which starts
/// as a dark silhouette that burns away in about a second, to the star sound. A tap anywhere, or on its button,
/// closes it.
/// </summary>
public class CustomerDesPanel : BasePanel
{
    /// <summary>Seconds before the silhouette starts to go.</summary>
    public const float RevealDelay = 0.25f;

    /// <summary>Seconds between two raises of the dissolve amount, and the amount of each raise.</summary>
    public const float RevealStep = 0.05f;

    /// <summary>The raises until the amount has passed 1 (its last value is 1.05).</summary>
    public const int RevealSteps = 21;

    /// <summary>The customer's name.</summary>
    public UiText? name;

    /// <summary>The customer's portrait.</summary>
    public Image? icon;

    /// <summary>The silhouette drawn over the portrait.</summary>
    public Image? black;

    /// <summary>The star ornament and the skill line of the card, as the template has them.</summary>
    public GameObject? star, skill;

    /// <summary>The customer kind shown.</summary>
    public int customerIndex;

    /// <summary>The customer kind's record; none when the kind is not in the game data.</summary>
    public GameCustomerData? customerData;

    /// <summary>The dissolve amount of the silhouette: 0 whole, from 1 on gone.</summary>
    public float dissolveAmount;

    private DissolveMask? mask;
    private float revealTime;
    private int raises;

    /// <summary>Whether the silhouette has gone.</summary>
    public bool IsRevealed => raises >= RevealSteps;

    /// <summary>Opens with [0] the customer kind's index.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        customerIndex = new PanelArguments(this, list).Get(0, 0);
        customerData = GameData.CustomerDic.GetValueOrDefault(customerIndex);
        if (customerData == null)
        {
            Log.Warning($"CustomerDesPanel: customer {customerIndex} is not in the game data; the card shows no name.");
        }

        if (name != null)
        {
            var term = name.GetComponent<TextTerm>() ?? name.GameObject.AddComponent<TextTerm>();
            term.Fallback = "";
            term.Term = customerData?.Name ?? "";
        }

        var portrait = ResourceLoader.GetCustomerSprite(customerIndex);
        icon?.Sprite = portrait;
        mask = DissolveMask.From(portrait);
        if (black != null)
        {
            black.Sprite = mask?.Sprite;
            black.Enabled = mask != null;
        }

        revealTime = 0;
        raises = 0;
        SetAmount(0);
        SoundManager.Instance?.PlayStar();
    }

    /// <summary>The card's button: it closes the card.</summary>
    public void OpenCatalogPanel() => OnCloseClick();

    /// <inheritdoc />
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        icon ??= GameObject.FindChild("Frame/Icon")?.GetComponent<Image>();
        black ??= GameObject.FindChild("Frame/Icon/Black")?.GetComponent<Image>();
        star ??= GameObject.FindChild("Frame/Star");
        skill ??= GameObject.FindChild("Frame/Skill");
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
        GameObject.FindChild("Frame/Catalog")?.GetComponent<Button>()?.OnClick.AddListener(OpenCatalogPanel);
        GameObject.FindChild("Blocker")?.AddComponent<Button>().OnClick.AddListener(OnCloseClick);
        GameObject.FindChild("Frame")?.AddComponent<Button>().OnClick.AddListener(OnCloseClick);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (IsRevealed)
        {
            return;
        }

        // the raises follow the game time since the card opened, so a long frame catches up rather than slowing the reveal
        revealTime += Time.DeltaTime;
        var due = revealTime < RevealDelay ? 0 : Math.Min(RevealSteps, 1 + (int)(((revealTime - RevealDelay) / RevealStep) + 1e-3f));
        if (due != raises)
        {
            raises = due;
            SetAmount(raises * RevealStep);
        }
    }

    private void SetAmount(float amount)
    {
        dissolveAmount = amount;
        mask?.Apply(amount);
    }
}
