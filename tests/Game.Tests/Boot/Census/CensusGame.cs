using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Tests.Shared;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// The Release game as a player well into it has it: every guide done, every piece of equipment and crop and the
/// first dishes owned, crops in the warehouse, money, stars and diamonds to spare, the day's tasks done; the random
/// source fixed and work on other threads waited for between frames, so every run plays the same, quits recorded,
/// loaded as a relaunch loads it and settled on the main panel.
/// </summary>
public sealed class CensusGame : IDisposable
{
    /// <summary>The money, stars and diamonds the save starts with: enough for anything a tap can buy.</summary>
    public const int Stock = 50_000_000;

    /// <summary>How many dishes the kitchen has unlocked; the rest wait to be unlocked.</summary>
    public const int Dishes = 3;

    /// <summary>How many of each crop the warehouse holds: enough for any dish the kitchen makes, at the levels its upgrades reach.</summary>
    public const int Crops = 400;

    /// <summary>How many of each crop stand ripe on its plot, for the harvests.</summary>
    public const int RipeCrops = 20;

    /// <summary>What each counter of the day's tasks stands at: past every task's target.</summary>
    public const int DayDone = 100_000;

    private readonly RandomSourceScope scope;

    public CensusGame()
    {
        scope = new RandomSourceScope(Random);

        // work on other threads (painting, file copies) ends between two frames, so a busy machine takes no more
        // frames and the clock of every run reaches the main panel at the same time
        Host.TaskPatience = TimeSpan.FromSeconds(30);
        Watch = new CensusWatch(Scene.Events);
        Scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "", SkipTutorial = true, Quit = () => Watch.Quits++ });
        Loaded(Scene.RunUntilLoaded());

        // the stocked save is read as the next launch reads it: the main scene is built again around it
        StockSave();
        var first = GameManager.Instance;
        S3Manager.SaveReload!.ReplaceAndReload(() => true);
        Loaded(Scene.RunUntilReloaded(first));
        Host.StepSeconds(2);
    }

    // the pictures are painted as in the shipped game: a machine's or a truck's tap area is the size of its picture
    public BootScene Scene { get; } = new(paint: true);

    public HeadlessHost Host => Scene.Host;

    public CensusWatch Watch { get; }

    /// <summary>The game's random source: a fixed seed, whose weighted draws the census can direct.</summary>
    public CensusRandom Random { get; } = new(28);

    public void Dispose()
    {
        S3Manager.SaveReload = null;
        Scene.Dispose();
        Watch.Dispose();
        scope.Dispose();
    }

    private static void Loaded(bool ended)
    {
        if (!ended)
        {
            throw new InvalidOperationException("the census game never finished loading");
        }
    }

    // the save as it is opened by the game manager, before the loading reads it: the managers then load it as a relaunch would
    private static void StockSave()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.FinishProductGuide = true;
        var last = GameData.GuideInfoDic.Count == 0 ? 1 : GameData.GuideInfoDic.Keys.Max();
        for (var i = 1; i <= last; i++)
        {
            PlayerData.GuideData.SetGuideStatus(i, 1);
        }

        PlayerData.GuideData.CurrentGuideIndex = last;

        // this version's gift taken: the relaunch enters the main panel with nothing over it
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        foreach (var equipment in GameData.EquipDic.Keys)
        {
            PlayerData.SetEquipmentLevel(equipment, 1);
            PlayerData.SetEquipmentBought(equipment, 1, true);
        }

        foreach (var crop in GameData.CropDic.Keys)
        {
            if (PlayerData.GetCropLevel(crop) == 0)
            {
                PlayerData.AddCropLevel(crop);
            }

            PlayerData.AddCropNumber(crop, RipeCrops);
            PlayerData.AddPublicItems(ItemData.GetCropItemIndex(crop), Crops);
        }

        // a dish is unlocked as the kitchen unlocks it: its first level, and its counter from -1 to 0
        foreach (var dish in GameData.DishDic.Keys.Order().Take(Dishes))
        {
            if (PlayerData.GetDishLevel(dish) == 0)
            {
                PlayerData.AddDishLevel(dish);
            }

            if (PlayerData.GetDishCount(dish) == -1)
            {
                PlayerData.AddDishCount(dish);
            }
        }

        PlayerData.Money = Stock;
        PlayerData.Star = Stock;
        PlayerData.Diamond = Stock;

        // the television has changed channel before, so it draws its channels rather than following its first list
        PlayerData.IsFirstTVChange = false;

        // every daily task of the day done and waiting to be claimed, the task asking for all the others too
        PlayerData.DailyMoney = PlayerData.DailyStar = PlayerData.DailyCustomer = PlayerData.DailyWatchAd = DayDone;
        PlayerData.DailyPropaganda = PlayerData.DailyDishCount = PlayerData.DailyHarestCount = PlayerData.DailyOnlineTime = DayDone;
        PlayerData.DailyExploreCount = PlayerData.DailyGetTipCount = DayDone;
    }
}
