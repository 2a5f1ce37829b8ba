using System.Numerics;
using System.Text;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Controls;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// Finds what a player can tap: every active object with a control or a tap handler under a root, whose centre
/// lies on the screen and is where a tap there lands (nothing drawn over it takes the finger first).
/// </summary>
public static class CensusControls
{
    private static readonly List<RaycastResult> hits = [];

    /// <summary>
    /// The tappable controls under <paramref name="root"/>, in the order of the tree, each under its key; controls
    /// shown on the screen but switched off are noted in <paramref name="switchedOff"/>.
    /// </summary>
    public static List<CensusControl> Under(GameObject root, string owner, Dictionary<string, string>? switchedOff = null)
    {
        var found = new List<CensusControl>();
        Walk(root.Transform, root.Transform, owner, found, switchedOff);
        return found;
    }

    /// <summary>The tappable objects of the world (everything outside the interface canvases), each keyed by its handler.</summary>
    public static List<CensusControl> InWorld(Scene scene)
    {
        var found = new List<CensusControl>();
        foreach (var root in scene.Roots.ToList())
        {
            if (root.GetComponent<FarmShop.Engine.Ui.Canvas>() == null)
            {
                Walk(root.Transform, null, "World", found, null);
            }
        }

        return found;
    }

    /// <summary>
    /// The key a control is known by: its owner and its path from the owner's root, list positions and copies made
    /// from one template read as one ("Frame/List/#/Buy"), so a list's cells are one control.
    /// </summary>
    public static string KeyOf(string owner, Transform? root, Transform target)
    {
        if (root == null)
        {
            var handler = target.GameObject.Components.First(IsTapHandler);
            return $"{owner}/{handler.GetType().Name}";
        }

        var parts = new List<string>();
        for (var t = target; t != null && t != root; t = t.Parent)
        {
            parts.Add(Normalise(t.GameObject.Name));
        }

        parts.Reverse();
        return parts.Count == 0 ? owner : owner + ":" + string.Join('/', parts);
    }

    /// <summary>True when a tap at the object's centre reaches it.</summary>
    public static bool IsTappable(GameObject target)
    {
        if (!IsOnScreen(target))
        {
            return false;
        }

        var point = HeadlessHost.ScreenPointOf(target);
        EventSystem.Current.RaycastAll(point, hits);
        var top = hits.Count > 0 ? hits[0].GameObject : null;
        var taken = EventSystem.FindHandler<IPointerDownHandler>(top) ?? EventSystem.FindHandler<IPointerClickHandler>(top);
        return taken == target;
    }

    private static void Walk(Transform node, Transform? root, string owner, List<CensusControl> found, Dictionary<string, string>? switchedOff)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        if (IsLive(go))
        {
            if (IsTappable(go))
            {
                found.Add(new CensusControl(KeyOf(owner, root, node), go));
            }
        }
        else if (switchedOff != null && go.GetComponent<Selectable>() is { Interactable: false } && IsOnScreen(go))
        {
            switchedOff.TryAdd(KeyOf(owner, root, node), owner);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Walk(node.GetChild(i), root, owner, found, switchedOff);
        }
    }

    private static bool IsOnScreen(GameObject target)
    {
        var point = HeadlessHost.ScreenPointOf(target);
        var screen = Camera2D.ScreenSize;
        return point.X >= 0 && point.Y >= 0 && point.X <= screen.X && point.Y <= screen.Y;
    }

    // a control that is switched off, or an object without a tap handler, takes no tap
    private static bool IsLive(GameObject go)
    {
        foreach (var c in go.Components)
        {
            if (c is Selectable s)
            {
                return s.IsInteractable();
            }
        }

        return go.Components.Any(c => IsTapHandler(c) && c.IsActiveAndEnabled);
    }

    private static bool IsTapHandler(Component c) => c is IPointerClickHandler or IPointerDownHandler;

    /// <summary>A name with its copy suffix dropped and each run of digits read as "#".</summary>
    public static string Normalise(string name)
    {
        name = name.Replace(GameObject.CloneSuffix, "", StringComparison.Ordinal).Trim();
        var text = new StringBuilder(name.Length);
        var inDigits = false;
        foreach (var ch in name)
        {
            if (char.IsAsciiDigit(ch))
            {
                if (!inDigits)
                {
                    text.Append('#');
                }

                inDigits = true;
            }
            else
            {
                text.Append(ch);
                inDigits = false;
            }
        }

        return text.ToString();
    }
}
