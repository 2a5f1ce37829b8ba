using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Services;

namespace FarmShop.Game.Frame;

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

    [NotCloned]
    private Dictionary<string, Action<int>>? operations;

    /// <summary>The operations the buttons can name.</summary>
    public IReadOnlyDictionary<string, Action<int>> Operations => operations ??= new Dictionary<string, Action<int>>(StringComparer.Ordinal)
    {
        [nameof(DeleteAllData)] = _ => DeleteAllData(),
        [nameof(AddMoney)] = AddMoney,
        [nameof(AddStar)] = AddStar,
        [nameof(ResetLocalAdTimes)] = _ => ResetLocalAdTimes(),
        [nameof(OpenVesionPanel)] = _ => OpenVesionPanel(),
        [nameof(ClearWearHouse)] = _ => ClearWearHouse(),
        [nameof(OnNextDay)] = _ => OnNextDay(),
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

    /// <summary>Lets the game's own adverts run again today.</summary>
    public void ResetLocalAdTimes() => PlayerData.LocalADTimes = 0;

    /// <summary>Opens the version reward panel.</summary>
    public void OpenVesionPanel() => UIPanelManager.Instance.PushPanel<VesionRewardPanel>();

    /// <summary>Empties the warehouse.</summary>
    public void ClearWearHouse() => PlayerData.ClearStorehouse();

    /// <summary>Runs the daily update as if the day had changed.</summary>
    public void OnNextDay() => GameManager.Instance?.DailyUpdate();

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
