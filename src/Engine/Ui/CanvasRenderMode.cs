namespace FarmShop.Engine.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over the whole screen after the world; its units are logical screen units.</summary>
    ScreenSpaceOverlay,

    /// <summary>In the world among the sprites, by its sorting order (a speech bubble over a jar).</summary>
    WorldSpace,
}
