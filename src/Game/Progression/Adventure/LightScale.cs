using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The light that shines out of an opening box or chest: shown and grown once, then hidden again, after which the
/// item it belongs to goes on with what the box held.
/// </summary>
public sealed class LightScale : Component
{
    /// <summary>How long the light plays.</summary>
    public const float Duration = 0.6f;

    /// <summary>The item the light belongs to.</summary>
    public AdventureItem? AdventureItem;

    /// <summary>The light's animation is playing.</summary>
    public bool _animator;

    /// <summary>Shows the light and plays it; its end calls <see cref="OnAnimationEnd"/>.</summary>
    public void StartAnimation()
    {
        Log.Debug("StartAnimation");
        _animator = true;
        GameObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        Transform.ScaleTo(new Vector3(1.6f, 1.6f, 1), Duration).SetTarget(this).OnComplete(OnAnimationEnd);
    }

    /// <summary>The light's end: it stops, hides, and the item goes on.</summary>
    public void OnAnimationEnd()
    {
        if (IsDestroyed)
        {
            return;
        }

        Log.Debug("OnAnitionEnd");
        _animator = false;
        GameObject.SetActive(false);
        AdventureItem?.OnLightAnimationEnd();
    }

    /// <summary>Does nothing: the light always plays to its end.</summary>
    public void StopAnimation()
    {
    }
}
