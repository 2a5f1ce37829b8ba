using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.TvShop.Television;

/// <summary>A window inside the memory game, shown and hidden by scaling it from and to nothing.</summary>
public class GameWindow : Component
{
    /// <summary>Seconds a window takes to scale in or out.</summary>
    public const float ScaleTime = 0.25f;

    /// <summary>Whether the window is shown or showing.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Scales the window to one (shown) or to nothing (hidden).</summary>
    public void ShowWindow(bool show)
    {
        IsShown = show;
        Tweens.KillAll(Transform);
        Transform.ScaleTo(show ? Vector3.One : new Vector3(0, 0, 1), ScaleTime);
    }

    /// <summary>The memory game the window belongs to.</summary>
    protected MasterOfMemoryPanel? Game => GameObject.GetComponentInParent<MasterOfMemoryPanel>();

    /// <summary>Windows start scaled to nothing.</summary>
    protected internal override void Awake() => Transform.LocalScale = new Vector3(0, 0, 1);
}
