using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Controls a whole subtree of the interface at once: its alpha multiplies down to every
/// graphic below, and it can make the subtree ignore touches or stop its controls from reacting.
/// Panels are shown and hidden this way.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>Opacity of the subtree, 0 to 1; multiplies with groups above.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the controls below react; false with any group above switches them off.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the subtree takes touches; false lets them through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Shows or hides the subtree: alpha, interactable and blocking together.</summary>
    public void SetVisible(bool visible)
    {
        Alpha = visible ? 1f : 0f;
        Interactable = visible;
        BlocksRaycasts = visible;
    }

    /// <summary>True when every enabled group at or above <paramref name="t"/> is interactable.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var group = p.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.Enabled && !group.Interactable)
            {
                return false;
            }
        }

        return true;
    }
}
