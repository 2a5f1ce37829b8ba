using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tester;

/// <summary>
/// The tester panel: cheat buttons that move the game's state forward for developers and testers. Every
/// button sits under the child "Content" with a <see cref="TestAction"/> naming its operation and argument; in
/// a tester build only the buttons of <see cref="forTesterButton"/> show. Buttons whose features are not built
/// yet are not on the panel.
/// </summary>
public class TestPanel : BasePanel
{
    /// <summary>The buttons meant for testers, found among the buttons when the panel is made.</summary>
    public List<GameObject> forTesterButton = [];

    /// <summary>How many of a material one tap adds.</summary>
    public const int MaterialGift = 10;

    /// <summary>How many visits one tap adds to every customer kind.</summary>
    public const int CustomerGift = 50;

    [NotCloned]
    private Dictionary<string, Action<int>>? operations;

    /// <summary>The operations the buttons can name.</summary>
    public IReadOnlyDictionary<string, Action<int>> Operations => operations ??= new Dictionary<string, Action<int>>(StringComparer.Ordinal)
    {
        [nameof(DeleteAllData)] = _ => DeleteAllData(),
        [nameof(AddMoney)] = AddMoney,
        [nameof(AddStar)] = AddStar,
        [nameof(AddDiamond)] = AddDiamond,
        [nameof(OnAddMaterial)] = OnAddMaterial,
        [nameof(AddSkillBook)] = _ => AddSkillBook(),
        [nameof(OpenWareHouse)] = _ => OpenWareHouse(),
        [nameof(ShowContent)] = _ => ShowContent(),
        [nameof(ResetLocalAdTimes)] = _ => ResetLocalAdTimes(),
        [nameof(OpenVesionPanel)] = _ => OpenVesionPanel(),
        [nameof(ClearWearHouse)] = _ => ClearWearHouse(),
        [nameof(OnNextDay)] = _ => OnNextDay(),
        [nameof(AddFragment)] = AddFragment,
        [nameof(ResetFragment)] = _ => ResetFragment(),
        [nameof(UpdateAllCosumerCount)] = _ => UpdateAllCosumerCount(),
        [nameof(ClearAllCosumerCount)] = _ => ClearAllCosumerCount(),
        [nameof(ResetCDK)] = _ => ResetCDK(),
        [nameof(onADVFinish)] = _ => onADVFinish(),
        [nameof(GrowFinish)] = _ => GrowFinish(),
        [nameof(ShowWall)] = _ => ShowWall(),
    };

    /// <summary>Enters as every panel does; in a tester build only the testers' buttons stay.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        if (!TestManager.IsTesterMode)
        {
            return;
        }

        var content = GameObject.FindChild("Content");
        for (var i = 0; content != null && i < content.Transform.ChildCount; i++)
        {
            content.Transform.GetChild(i).GameObject.SetActive(false);
        }

        foreach (var button in forTesterButton)
        {
            button.SetActive(true);
        }
    }

    /// <summary>Wipes the save and every value of the settings store.</summary>
    public void DeleteAllData()
    {
        PlayerData.DeleteAllData();
        Settings.DeleteAll();
    }

    /// <summary>Adds money.</summary>
    public void AddMoney(int value) => PlayerData.Money += value;

    /// <summary>Adds stars.</summary>
    public void AddStar(int value) => PlayerData.Star += value;

    /// <summary>Adds diamonds.</summary>
    public void AddDiamond(int value) => PlayerData.Diamond += value;

    /// <summary>Adds 10 of the material with the index (1 hammer, 2 nail, 3 board), beyond the warehouse's capacity if need be.</summary>
    public void OnAddMaterial(int index) => ItemInventory.AddItems(ItemData.GetMaterialItemIndex(index), MaterialGift, effluence: true);

    /// <summary>Adds one skill book of level 1 and one of level 2 for each of the dishes 1 to 5.</summary>
    public void AddSkillBook()
    {
        for (var dish = 1; dish <= 5; dish++)
        {
            ItemInventory.AddItems(ItemData.GetSkillBookItemIndex(dish, 1), 1, effluence: true);
            ItemInventory.AddItems(ItemData.GetSkillBookItemIndex(dish, 2), 1, effluence: true);
        }
    }

    /// <summary>Opens the warehouse panel.</summary>
    public void OpenWareHouse() => UIPanelManager.Instance.PushPanel<WareHousePanel>();

    /// <summary>Shows the content browser over the buttons, filled on first use; its back button hides it.</summary>
    public void ShowContent()
    {
        var browser = GameObject.FindChild("Browser");
        var content = browser?.FindChild("List/Viewport/Content");
        if (browser == null || content == null)
        {
            return;
        }

        ContentBrowser.Fill(content.Transform);
        browser.SetActive(true);
    }

    /// <summary>Lets the game's own adverts run again today.</summary>
    public void ResetLocalAdTimes() => PlayerData.LocalADTimes = 0;

    /// <summary>Opens the version reward panel.</summary>
    public void OpenVesionPanel() => UIPanelManager.Instance.PushPanel<VesionRewardPanel>();

    /// <summary>Empties the warehouse.</summary>
    public void ClearWearHouse() => PlayerData.ClearStorehouse();

    /// <summary>Fills every unlocked crop plot at once.</summary>
    public void GrowFinish() => CropManager.Instance?.OnGrowFinish();

    /// <summary>Runs the daily update as if the day had changed.</summary>
    public void OnNextDay() => GameManager.Instance?.DailyUpdate();

    /// <summary>Adds <paramref name="value"/> fragments to every collection of the game data.</summary>
    public void AddFragment(int value)
    {
        foreach (var index in GameData.CollectionDic.Keys)
        {
            PlayerData.UpdateFragmentCount(index, value);
        }
    }

    /// <summary>Puts every collection back to no fragments, no reward taken and not yet looked at.</summary>
    public void ResetFragment()
    {
        foreach (var index in GameData.CollectionDic.Keys)
        {
            PlayerData.SetFragmentCount(index, 0);
            PlayerData.SetFragmentGetAwardState(index, false);
            PlayerData.SetFragmentFirstLookState(index, false);
        }
    }

    /// <summary>Adds 50 visits to every customer kind of the game data.</summary>
    public void UpdateAllCosumerCount()
    {
        foreach (var index in GameData.CustomerDic.Keys)
        {
            PlayerData.AddCustomerCount(index, CustomerGift);
        }
    }

    /// <summary>Sets every customer kind back to no visits and no gifts taken.</summary>
    public void ClearAllCosumerCount()
    {
        foreach (var index in GameData.CustomerDic.Keys)
        {
            PlayerData.ClearCustomerCount(index, 0);
        }
    }

    /// <summary>Lets every built-in gift code be redeemed again.</summary>
    public void ResetCDK()
    {
        foreach (var code in GameData.CDKList)
        {
            PlayerData.SetCDKUseState(code.Index, false);
        }
    }

#pragma warning disable IDE1006 // the button keeps the operation's name that the tester templates use
    /// <summary>Ends the running adventure at once.</summary>
    public void onADVFinish() => PlayerData.SetAdventureFinish();
#pragma warning restore IDE1006
    /// <summary>Shows or hides the shop floor's walls and the paths found while they show.</summary>
    public void ShowWall() => AStarGrid.Insatnce.ShowWall();

    /// <summary>Wires every button of "Content" to its operation, the close button to the close tap.</summary>
    protected internal override void Awake()
    {
        forTesterButton = [];
        foreach (var action in GameObject.GetComponentsInChildren<TestAction>(includeInactive: true))
        {
            if (action.forTester)
            {
                forTesterButton.Add(action.GameObject);
            }

            if (!Operations.TryGetValue(action.operation, out var run))
            {
                Log.Warning($"TestPanel: the button {action.Name} names no operation \"{action.operation}\".");
                continue;
            }

            var value = action.value;
            action.GetComponent<Button>()?.OnClick.AddListener(() => Run(action.operation, () => run(value)));
        }

        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
        GameObject.FindChild("Browser/Close")?.GetComponent<Button>()?.OnClick.AddListener(() => GameObject.FindChild("Browser")?.SetActive(false));
    }

    private static void Run(string operation, Action run)
    {
        try
        {
            run();
        }
        catch (Exception error)
        {
            Log.Error($"TestPanel: {operation} failed.", error);
        }
    }
}
