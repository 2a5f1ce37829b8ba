namespace FarmShop.Desktop.Smoke;

/// <summary>
/// Entry point of the window smoke run: <c>FarmShop.Desktop.Smoke &lt;screenshot folder&gt; [--data-dir &lt;folder&gt;] [--dry]</c>;
/// <c>--dry</c> plays the game's scenarios without a window or screenshots.
/// </summary>
public static class Program
{
    /// <summary>Runs the smoke run in a window; 0 when every shot and check passed, 1 when one failed, 2 on a wrong command line.</summary>
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("usage: FarmShop.Desktop.Smoke <screenshot folder> [--data-dir <folder>] [--dry]");
            return 2;
        }

        var folder = Path.GetFullPath(args[0]);
        var dry = args.Contains("--dry");
        var rest = args[1..].Where(a => a != "--dry").ToArray();
        return Desktop.Program.WithDataFolder(rest, [], settings =>
            dry ? SmokeRun.RunDry(settings, folder) : DesktopApp.InWindow(backend => SmokeRun.Run(backend, settings, folder)));
    }
}
