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
        foreach (var problem in options.Problems)
        {
            Log.Warning($"command line: {problem}");
        }

        var settings = new SettingsStore(folder);
        Settings.Use(settings);
        try
        {
            return DesktopApp.Run(options, settings);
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
