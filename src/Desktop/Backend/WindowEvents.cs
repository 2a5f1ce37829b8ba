using FarmShop.Engine.Hosting;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Passes the window's changes to the game as application events: focus gained or lost, and
/// minimising (a pause) or restoring (a resume).
/// </summary>
public sealed class WindowEvents(GameHost host)
{
    private bool focused = true;
    private bool minimised;

    /// <summary>True while the window is minimised; the game is paused then.</summary>
    public bool Minimised => minimised;

    /// <summary>Looks at the window once per frame and reports what changed.</summary>
    public void Poll()
    {
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            host.Focus(nowFocused);
        }

        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            host.Pause(nowMinimised);
        }
    }
}
