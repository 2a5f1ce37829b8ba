using FarmShop.Engine.Core;

namespace FarmShop.Game.Progression.RedDots;

/// <summary>
/// A badge of the red-dot registry: it listens to the keys set on its template, registers under each when it
/// starts and shows <see cref="Go_RedDot"/> by their check; with no condition entered it starts hidden.
/// </summary>
#pragma warning disable IDE1006 // the badge's members keep the names its templates use
public sealed class RedPointItem : Component
{
    /// <summary>The badge's picture.</summary>
    public GameObject? Go_RedDot;

    /// <summary>The keys the badge listens to.</summary>
    public List<string> redDotTypes = [];

    /// <summary>The state last applied to the picture.</summary>
    public bool isShown;

    /// <summary>The keys the badge listens to.</summary>
    public IReadOnlyList<string> GetRedDotTypes() => redDotTypes;

    /// <summary>Shows or hides the picture; unforced, a state already applied is left alone.</summary>
    public void SetData(bool show, bool force)
    {
        if (!force && show == isShown)
        {
            return;
        }

        Go_RedDot?.SetActive(show);
        isShown = show;
    }

    /// <summary>Registers under its keys and applies their check.</summary>
    protected internal override void Start()
    {
        RedDotManager.Instance.RegisterRedDot(redDotTypes, this);
        SetData(RedDotManager.Instance.Check(redDotTypes), true);
    }

    /// <summary>Leaves every list.</summary>
    protected internal override void OnDestroy() => RedDotManager.Instance.UnRegisterRedDot(this);
}
#pragma warning restore IDE1006
