using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame;

namespace FarmShop.Desktop;

/// <summary>Entry point of the desktop build.</summary>
public static class Program
{
    /// <summary>Sets up the data folder, the log and the settings, then runs the window.</summary>
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args);
        return WithDataFolder(args, options.Problems, settings => DesktopApp.Run(options, settings));
    }

    /// <summary>
    /// Resolves the data folder from the command line, installs the log there (with a warning for each of
    /// <paramref name="problems"/>) and the settings, and runs <paramref name="run"/>; without a folder the window says why.
    /// </summary>
    internal static int WithDataFolder(string[] args, IReadOnlyList<string> problems, Func<SettingsStore, int> run)
    {
        string folder;
        try
        {
            folder = PersistentPaths.Resolve(args, Environment.GetEnvironmentVariable);
        }
        catch (IOException e)
        {
            // there is no log file without the folder: the console and the window say why
            Console.Error.WriteLine(e.Message);
            try
            {
                return DesktopApp.RunRefusal(new StartRefusal(e.Message, StartRefusal.NoDataFolderTerm, e.Message));
            }
            catch (Exception window)
            {
                Console.Error.WriteLine($"The window cannot open to say so: {window.Message}");
                return GameScene.NoDataFolderExitCode;
            }
        }

        PersistentPaths.PersistentDataPath = folder;
        using var logging = LogSetup.Install(folder);
        foreach (var problem in problems)
        {
            Log.Warning($"command line: {problem}");
        }

        var settings = new SettingsStore(folder);
        Settings.Use(settings);
        try
        {
            return run(settings);
        }
        catch (Exception e)
        {
            Log.Error($"the game stopped on an error: {e.Message}", e);
            return 3;
        }
        finally
        {
            settings.Save();
        }
    }
}
