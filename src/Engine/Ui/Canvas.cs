using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// The root of an interface tree. A screen canvas is drawn over the world by its sorting order
/// and spans the screen (scaled by a <see cref="CanvasScaler"/> when present); a world canvas
/// is drawn among the sprites by its sorting order. Inside a canvas, later siblings are drawn on
/// top. A canvas below another one draws as part of it unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Renderer, IScreenLayer
{
    [NotCloned]
    private CanvasRaycaster? raycaster;

    [NotCloned]
    private CanvasDrawContext? drawContext;

    [NotCloned]
    private long preparedFrame = -1;

    /// <summary>Over the screen or in the world.</summary>
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>For a canvas inside another: draw and take touches as a layer of its own.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The camera of a world canvas; null uses the main camera.</summary>
    public Camera2D? WorldCamera { get; set; }

    /// <inheritdoc />
    public int LayerOrder => SortingOrder;

    /// <summary>The canvas's own rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>The nearest canvas above this one, or null.</summary>
    public Canvas? ParentCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>();

    /// <summary>The topmost canvas of the tree this canvas belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = ParentCanvas; c != null; c = c.ParentCanvas)
            {
                root = c;
            }

            return root;
        }
    }

    /// <summary>True when this canvas draws and takes touches itself rather than as part of a canvas above.</summary>
    public bool IsIndependent => OverrideSorting || ParentCanvas == null;

    /// <summary>Logical screen units per canvas unit.</summary>
    public float ScaleFactor => GetComponent<CanvasScaler>()?.ScaleFor(Camera2D.ScreenSize) ?? 1f;

    /// <inheritdoc />
    public override RectF Bounds => RectTransform.WorldQuad().Bounds;

    /// <summary>Turns a screen point into a point of the canvas rectangle's space.</summary>
    public bool ScreenToCanvasPoint(Vector2 screen, out Vector2 local) => RectTransform.ScreenToLocal(screen, out local);

    /// <inheritdoc />
    public void DrawScreen(IRenderBackend backend)
    {
        if (IsIndependent && RootCanvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay)
        {
            DrawTree(backend, null);
        }
    }

    /// <inheritdoc />
    public override void Draw(IRenderBackend backend, Camera2D camera)
    {
        var root = RootCanvas;
        if (IsIndependent && root.RenderMode == CanvasRenderMode.WorldSpace)
        {
            DrawTree(backend, root.WorldCamera ?? camera);
        }
    }

    /// <summary>Places the canvas on the screen and runs the layouts below it, once per frame unless forced.</summary>
    public void PrepareFrame(bool force = false)
    {
        var frame = Timing.Time.FrameCount;
        FitToScreen();
        if (force || frame != preparedFrame)
        {
            preparedFrame = frame;
            Layout.LayoutRebuilder.RebuildTree(RectTransform);
        }
    }

    /// <summary>Makes a screen canvas span the screen at its scale.</summary>
    internal void FitToScreen()
    {
        if (RenderMode != CanvasRenderMode.ScreenSpaceOverlay || ParentCanvas != null)
        {
            return;
        }

        var screen = Camera2D.ScreenSize;
        var scale = ScaleFactor;
        var half = new Vector2(0.5f, 0.5f);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.LocalRotation = 0f;
        RectTransform.SetDriven(half, half, half, screen / 2f, screen / scale);
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        raycaster ??= new CanvasRaycaster(this);
        EventSystem.Current.Register(raycaster);
        FitToScreen();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        if (raycaster != null)
        {
            EventSystem.Current.Unregister(raycaster);
        }
    }

    private void DrawTree(IRenderBackend backend, Camera2D? camera)
    {
        PrepareFrame(force: true);
        drawContext ??= new CanvasDrawContext(backend, camera);
        drawContext.Reset(backend, camera);
        RectTransform.BeginWalk();
        try
        {
            CanvasWalker.Draw(Transform, drawContext);
        }
        finally
        {
            RectTransform.EndWalk();
        }
    }
}
