using System.Collections;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The loading of the game once the assets are ready, and the hand-over to the main panel.</summary>
public sealed partial class UpdatePresenter
{
    /// <summary>Seconds of the white fade into the game.</summary>
    public const float FadeTime = 0.5f;

    /// <summary>Where the panels' progress begins on the bar.</summary>
    public const float PanelsStart = 4.1f;

    private IEnumerator LoadGame()
    {
        // the shop's path grid reads the owned equipment from the save before the game data is read
        BeforeGameData?.Invoke();
        var data = ReadGameData();
        while (true)
        {
            bool more;
            try
            {
                more = data.MoveNext();
            }
            catch (GameDataException error)
            {
                FailLoading(error.Message);
                yield break;
            }

            if (!more)
            {
                break;
            }

            yield return null;
        }

        Log.Debug("加载数据 = " + Milliseconds() + "毫秒");
        loadingPanel?.SetProgress(4);
        // the painters are always waited on for a frame, however far they got, so that the loading takes as many
        // frames on a busy machine as on an idle one
        if (paintedAhead != null)
        {
            WaitingForPictures = true;
            yield return paintedAhead;
        }

        WaitingForPictures = false;

        CreateManagers();
        loadingPanel?.SetProgress(PanelsStart);
        foreach (var step in UIPanelManager.Instance.InitAllPanel())
        {
            loadingPanel?.SetProgress(PanelsStart + (LoadingPanel.BarMaximum - PanelsStart) * step);
            yield return null;
        }

        Log.Debug("InitAllPanel = " + Milliseconds() + "毫秒");
        // waited on as a task, as the pictures ahead are, so that a host can let the painters end between two frames
        WaitingForPictures = true;
        yield return PaintFirstScreen();

        WaitingForPictures = false;

        while (Time.RealtimeSinceStartup - startTime < MinimumShowTime)
        {
            yield return null;
        }

        Log.Debug("延时结束 = " + Milliseconds() + "毫秒");
        if (loadingPanel != null)
        {
            loadingPanel.SetProgress(LoadingPanel.BarMaximum, FinishLoading);
        }
        else
        {
            FinishLoading();
        }
    }

    // a downloaded copy of the game data is used in a release build; one that does not read or breaks a rule the game
    // plays by gives way to the packaged one, which is held to the same rules: the game cannot go on without sound data
    private IEnumerator<int> ReadGameData()
    {
        var downloaded = DownloadedText(GameData.AssetPath);
        if (downloaded != null && CheckedDownloadedData(downloaded) is { } tables)
        {
            GameData.Use(tables);
            yield return 0;
            yield break;
        }

        var packaged = GameData.ReadData(EngineResources.LoadText);
        while (packaged.MoveNext())
        {
            yield return packaged.Current;
        }

        var problems = GameDataCheck.Problems(GameData.Tables);
        if (problems.Count > 0)
        {
            throw new GameDataException($"{GameData.AssetPath}: the game data that came with the game is not sound ({Summary(problems)})");
        }
    }

    // the first few problems name the fault; a broken table can give hundreds
    private static string Summary(IReadOnlyList<string> problems) =>
        string.Join("; ", problems.Take(5)) + (problems.Count > 5 ? $"; and {problems.Count - 5} more" : "");

    private static GameDataTables? CheckedDownloadedData(string text)
    {
        const string fallback = "; the game data that came with the game is used.";
        try
        {
            var tables = GameDataReader.Read(text, GameData.AssetPath);
            var problems = GameDataCheck.Problems(tables);
            if (problems.Count == 0)
            {
                return tables;
            }

            Log.Warning($"The downloaded game data is not sound ({Summary(problems)}){fallback}");
        }
        catch (GameDataException error)
        {
            Log.Warning($"The downloaded game data cannot be read ({error.Message}){fallback}");
        }

        return null;
    }

    // a downloaded file counts only when the committed file list names it with its length and hash: a file left
    // behind by an update that never finished, or changed since, is not the game's data
    private string? DownloadedText(string path)
    {
        if (!IsReleaseMode() || updater == null || updater.SavePath.Length == 0)
        {
            return null;
        }

        var name = path + ".json";
        try
        {
            var file = AssetFileNames.LocalPath(updater.SavePath, name);
            if (!File.Exists(file))
            {
                return null;
            }

            var bytes = File.ReadAllBytes(file);
            var listed = VersionFile.TryLoad(Path.Combine(updater.SavePath, AssetFileNames.FileList))?.Entries
                .FirstOrDefault(e => e.Name == name);
            if (listed == null || listed.Length != bytes.LongLength
                || !string.Equals(listed.Md5, FileDigest.Md5Of(bytes), StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning($"The downloaded \"{name}\" is not the one the committed file list names; the file that came with the game is used.");
                return null;
            }

            return System.Text.Encoding.UTF8.GetString(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The downloaded \"{path}\" cannot be read: {error.Message}.");
            return null;
        }
    }

    private void CreateManagers()
    {
        var manager = GameManager.Instance;
        var mainView = EngineResources.Instantiate(MainViewPath);
        if (mainView == null)
        {
            Log.Error("The main view's template is missing; the game starts without its world.");
        }
        else
        {
            mainView.Name = MainViewPath;
        }

        if (manager == null)
        {
            Log.Error("The scene has no game manager; the scene's managers are not added.");
            return;
        }

        manager.mainView = mainView;
        foreach (var entry in Managers)
        {
            try
            {
                entry.Add(manager.GameObject);
            }
            catch (Exception error)
            {
                Log.Error($"The manager {entry.Name} could not be added; the game goes on without it.", error);
            }
        }
    }

    // the main panel and the world behind it are on the first screen: their pictures are painted side by side
    // before the fade, every other one when first drawn or by the painters ahead once the game is entered
    private static Task PaintFirstScreen()
    {
        var shown = new List<Sprite>();
        if (GameManager.Instance?.mainView is { } mainView)
        {
            shown.AddRange(SpritePreloader.Shown(mainView));
        }

        // only the main panel made ahead: asking for one that is not would make a stray copy
        if (UIPanelManager.MainPanelType is { } main && UIPanelManager.Instance.PanelCache.FirstOrDefault(p => p.GetType() == main) is { } panel)
        {
            shown.AddRange(SpritePreloader.Shown(panel.GameObject));
        }

        return SpritePreloader.PaintAsync(shown);
    }

    private void FinishLoading() => ScreenFader.Run(Color.White, FadeTime, EnterGame);

    private void EnterGame()
    {
        if (loadingPanel != null)
        {
            GameObject.DestroyImmediate(loadingPanel.GameObject);
        }

        var panels = UIPanelManager.Instance;
        foreach (var scene in panels.PanelCache.OfType<IMapScene>())
        {
            scene.UpdateMapScene(false);
        }

        EventReporter.ReportSceneShow(SceneNames.Restaurant);
        panels.PopPanel();
        if (UIPanelManager.MainPanelType is { } main)
        {
            panels.PushPanel(main, []);
        }
        else
        {
            Log.Error("No main panel is registered; the loading ends without the main screen.");
        }

        // under the white: the few pictures the main panel switched on as it was shown are painted now
        PaintFirstScreen().Wait();
        GameManager.Instance?.OnLoadingEnd();
        EngineResources.Current.StartPaintingAhead(SpritePaths.Catalogue());
        var elapsed = Milliseconds();
        GameObject.DestroyImmediate(GameObject);
        Log.Debug("加载完成= " + elapsed + "毫秒");
        if (PlayerData.IsOpen && !PlayerData.GuideData.FirstEnterGame && SceneServices.Find<IMainCharacter>() is { } vessa
            && vessa is Component owner)
        {
            TimeHelper.Schedule(owner, 1f, vessa.SayHello);
        }
    }

    // the game cannot go on without its data: say so, and quit on either button
    private void FailLoading(string reason)
    {
        Log.Error("The game data cannot be loaded: " + reason);
        var translate = updater?.Options.Translate ?? (term => term);
        var message = new UpdatePromptMessage(UpdatePromptKind.InitError, translate("war"), translate("int_err") + reason,
            translate("ret"), translate("exi"));
        var quit = updater?.Options.Quit;
        if (prompt == null)
        {
            quit?.Invoke();
            return;
        }

        prompt.Show(message).ContinueWith(_ => Engine.Threading.GameThread.Post(() => quit?.Invoke()), TaskScheduler.Default);
    }
}
