using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Guide;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// Holds the cards of customer kinds met for the first time until the player is free to look at one: only the
/// main screen is open (no other panel, no dialogue, no guide step, no fade) and has stayed so for
/// <see cref="QuietTime"/>. Cards come one at a time in the order the kinds were met, each after its own quiet
/// time, so none opens over what the player is doing or under a finger meant for something else.
/// </summary>
public sealed class CustomerCardQueue : Component
{
    /// <summary>Seconds the main screen must stay free before a held card opens.</summary>
    public const float QuietTime = 1.5f;

    private readonly List<int> waiting = [];
    private float quiet;

    /// <summary>The scene's queue, made on first use.</summary>
    public static CustomerCardQueue Current =>
        SceneLookup<CustomerCardQueue>.Instance ?? new GameObject(nameof(CustomerCardQueue)).AddComponent<CustomerCardQueue>();

    /// <summary>The kinds whose cards wait, first to open first.</summary>
    public IReadOnlyList<int> Waiting => waiting;

    /// <summary>Holds the card of <paramref name="customerIndex"/> until the screen is free; a kind already held is held once.</summary>
    public void Hold(int customerIndex)
    {
        if (!waiting.Contains(customerIndex))
        {
            waiting.Add(customerIndex);
        }
    }

    /// <summary>Whether nothing stands over the main screen: no panel above it, no guide step and no screen fade.</summary>
    public static bool IsScreenFree()
    {
        var panels = UIPanelManager.Instance;
        var top = panels.GetTopPanel();
        var onlyMain = top == null || (panels.StackCount == 1 && top.GetType() == UIPanelManager.MainPanelType);
        return onlyMain && GuideOverlay.Find() is not { ActiveInHierarchy: true } && SceneLookup<ScreenFader>.Instance?.IsFading != true;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (waiting.Count == 0 || !IsScreenFree())
        {
            quiet = 0;
            return;
        }

        quiet += Time.DeltaTime;
        if (quiet < QuietTime)
        {
            return;
        }

        quiet = 0;
        var next = waiting[0];
        waiting.RemoveAt(0);
        UIPanelManager.Instance.PushPanel(typeof(CustomerDesPanel), [next]);
    }
}
