using FarmShop.Engine.Core;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Boot.Census;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// What a player sees on the screen: the controls a tap reaches on the top panel and in the world, the red dots
/// over them and the hands pointing at them.
/// </summary>
public static class AutoplayEyes
{
    // the names the game gives the pointing hands of its guides
    private static readonly HashSet<string> handNames = new(StringComparer.Ordinal) { "guideHand", "GuideHand", "ProductHand" };

    /// <summary>The controls a tap reaches on the top panel.</summary>
    public static List<CensusControl> OnTop()
    {
        var top = UIPanelManager.Instance.GetTopPanel();
        return top == null ? [] : CensusControls.Under(top.GameObject, top.GetType().Name);
    }

    /// <summary>The world's objects a tap reaches (the customers, fields, machines, the cat, ...).</summary>
    public static List<CensusControl> InWorld(Scene scene) => CensusControls.InWorld(scene);

    /// <summary>True when the control wears a red dot: something waits behind it.</summary>
    public static bool HasRedDot(GameObject control)
    {
        for (var i = 0; i < control.Transform.ChildCount; i++)
        {
            var child = control.Transform.GetChild(i).GameObject;
            if (child.ActiveInHierarchy && child.Name.Contains("RedPoint", StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The shown pointing hands, each with the nearest object above it a tap reaches, if any.</summary>
    public static IEnumerable<GameObject> PointedAt(Scene scene)
    {
        foreach (var root in scene.Roots.ToList())
        {
            foreach (var hand in CensusSnapshot.Shown(root).Where(o => handNames.Contains(CensusControls.Normalise(o.Name))).ToList())
            {
                for (var t = hand.Transform.Parent; t != null; t = t.Parent)
                {
                    if (CensusControls.IsTappable(t.GameObject))
                    {
                        yield return t.GameObject;
                        break;
                    }
                }
            }
        }
    }
}
