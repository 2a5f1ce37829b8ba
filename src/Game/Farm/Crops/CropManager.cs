using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.MainView;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The farm's controller: it collects the plots under "Farm/Crop", ticks them once a second, runs the speed-up of
/// all crops with its countdown, the single speed-ups, unlocking and upgrading, and the harvest of every plot at
/// once, and answers the other features' questions about the crops. The plots' grow callbacks are queued in
/// <see cref="actionJobs"/> while the plots are walked and run after the walk, in the same frame.
/// </summary>
public sealed partial class CropManager : Component, ICropLifecycle
{
    /// <summary>The rare crops.</summary>
    public static readonly IReadOnlyList<int> rareCropList = [101, 102, 103];

    /// <summary>The crops whose plots lie on the right half of the farm.</summary>
    public static readonly IReadOnlyList<int> rightCropList = [6, 8, 9, 10, 13, 14];

    /// <summary>The plots by crop index, in the order of the farm's children.</summary>
    public Dictionary<int, BaseCrop> cropDic = [];

    /// <summary>The node "Farm/Crop" of the main view.</summary>
    public GameObject? cropRoot;

    /// <summary>Deferred actions, run in the per-frame step.</summary>
    public Queue<Action> actionJobs = new();

    /// <summary>Told the crop index after a plot completed units; set only while the crop info panel is open.</summary>
    public Action<int>? onGrowthOneAction;

    /// <summary>Whether the speed-up of all crops runs.</summary>
    public bool mIsSpeed;

    /// <summary>Seconds of the speed-up of all crops that have run; an extension lowers it, below 0 if need be.</summary>
    public int speedElapsed;

    private const float tickInterval = 1;
    private float tickTimer;
    private int saveTickCount;

    /// <summary>The scene's crop manager, found on first use and cached.</summary>
    public static CropManager? Instance => SceneLookup<CropManager>.Instance;

    /// <summary>Length of the speed-up of all crops, seconds.</summary>
    public int SpeedTotal { get; set; }

    /// <summary>Seconds one advertised single speed-up advances a plot.</summary>
    public int SingleCrop_SpeedUpTime { get; set; } = 3600;

    /// <summary>The places the warehouse has left for a harvest, flights still in the air counted as taken.</summary>
    public static int FreePlaces() => WarehouseManager.Instance?.FreeSpace ?? 0;

    /// <summary>Collects the plots again from the farm; the set-up runs it once.</summary>
    public void CollectCrops()
    {
        var mainView = GameManager.Instance?.mainView ?? GameObject.Find(MainViewTemplate.Path);
        cropRoot = mainView?.FindChild(FarmArea.Name + "/Crop");
        cropDic = [];
        if (cropRoot == null)
        {
            Log.Warning("CropManager: the main view has no \"Farm/Crop\"; the farm has no plots.");
            return;
        }

        for (var i = 0; i < cropRoot.Transform.ChildCount; i++)
        {
            var slot = cropRoot.Transform.GetChild(i);
            if (slot.ChildCount > 0 && slot.GetChild(0).GameObject.GetComponent<BaseCrop>() is { } crop)
            {
                cropDic[crop.mIndex] = crop;
            }
        }
    }

    /// <summary>The plot of a crop, or none.</summary>
    public BaseCrop? Crop(int index) => cropDic.GetValueOrDefault(index);

    /// <summary>Nothing on a pause; a return reloads every unlocked plot's count and time grown, so the time away counts as growth.</summary>
    public void AppPauseForCrop(bool paused)
    {
        if (paused)
        {
            SaveGrowthInProgress();
            return;
        }

        foreach (var crop in cropDic.Values)
        {
            crop.ReloadFromSave();
        }
    }

    /// <summary>The game quits: every plot's part-grown unit is kept in the save.</summary>
    public void AppQuitForCrop() => SaveGrowthInProgress();

    /// <summary>Keeps every plot's part-grown unit in the save, so that a restart goes on from it.</summary>
    public void SaveGrowthInProgress()
    {
        if (!PlayerData.IsOpen)
        {
            return;
        }

        foreach (var crop in cropDic.Values)
        {
            crop.SaveGrowthInProgress();
        }
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        CollectCrops();
        SetSeedUpAllTime();
        if (!PlayerData.IsOpen)
        {
            return;
        }

        foreach (var crop in cropDic.Values)
        {
            crop.UpdateCropData();
        }

        speedElapsed = PlayerData.GetSpeedTotalTime();
        mIsSpeed = false;
        if (PlayerData.IsSpeedUpGrowth)
        {
            // a speed-up that ran when the game closed ends shortly after the start; it does not resume
            TimeHelper.Schedule(this, 2, StopStaleSpeedUp);
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        tickTimer += Time.DeltaTime;
        if (tickTimer >= tickInterval)
        {
            tickTimer = 0;
            Tick();
        }

        while (actionJobs.Count > 0)
        {
            var job = actionJobs.Dequeue();
            try
            {
                job();
            }
            catch (Exception e)
            {
                Log.Error("CropManager: a deferred crop action failed; the others run.", e);
            }
        }
    }

    private void Tick()
    {
        if (!PlayerData.IsOpen)
        {
            return;
        }

        if (mIsSpeed)
        {
            SpeedTick();
        }

        foreach (var crop in cropDic.Values)
        {
            crop.CropGrowth();
        }
    }
}
