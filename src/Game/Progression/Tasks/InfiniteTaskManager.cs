using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The board of endless tasks: three tasks kept in the save, a box kind that sizes them and pays for them, and the
/// next board drawn as soon as one is rewarded. The player's actions reach it through
/// <see cref="UpdateInfiniteTaskData(InfiniteTaskType, int, int)"/>.
/// </summary>
public sealed class InfiniteTaskManager : Component, IInfiniteTaskProgress
{
    /// <summary>The diamonds a paid refresh of the board costs.</summary>
    public const int RefreshCost = 5;

    /// <summary>The tasks of the current board.</summary>
    public List<InfiniteTaskData> taskDataList = [];

    /// <summary>The box kinds of the first boards, one per completed board.</summary>
    public List<int> boxOrder = [];

    /// <summary>Set when a completed board was replaced; the panel clears it and the main screen lights its badge while it is set.</summary>
    public bool isRefreshTask;

    /// <summary>The scene's endless task manager, found on first use and cached.</summary>
    public static InfiniteTaskManager? Instance => SceneLookup<InfiniteTaskManager>.Instance;

    /// <summary>Adds progress to the board's task of the type and index; progress toward a task not on the board is lost.</summary>
    public void UpdateInfiniteTaskData(InfiniteTaskType type, int index, int count)
    {
        var task = taskDataList.Find(t => t.type == type && t.index == index);
        if (task == null || count <= 0)
        {
            return;
        }

        task.count = (int)Math.Min((long)task.count + count, int.MaxValue);
        PlayerData.SetInfiniteTaskData(task);
    }

    /// <inheritdoc />
    void IInfiniteTaskProgress.UpdateInfiniteTaskData(int kind, int index, int count) =>
        UpdateInfiniteTaskData((InfiniteTaskType)kind, index, count);

    /// <summary>Whether every task of the board is done (also for an empty board).</summary>
    public bool IsInfiniteTaskCompleted() => taskDataList.TrueForAll(t => t.count >= t.target);

    /// <summary>Draws a new board: a paid refresh (<paramref name="isUpdate"/>) keeps the box kind, a completed board moves to the next.</summary>
    public void RefreshTask(bool isUpdate) => GenerateTask(isUpdate);

    /// <summary>
    /// The paid refresh: with enough diamonds takes them and draws a new board of the same box kind. False, and
    /// nothing changed, with too few diamonds.
    /// </summary>
    public bool RefreshWithDiamonds()
    {
        if (PlayerData.Diamond < RefreshCost)
        {
            return false;
        }

        // the diamonds and the new board are stored together
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= RefreshCost;
            RefreshTask(true);
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.ChallengeRefresh, RefreshCost);
        return true;
    }

    /// <summary>
    /// Ends a completed board: counts it, reports it and draws the next board with the next box kind. Returns the box
    /// kind the completed board pays, or -1 (nothing counted) when the board is not complete.
    /// </summary>
    public int CompleteBoard()
    {
        if (!IsInfiniteTaskCompleted())
        {
            return -1;
        }

        var box = PlayerData.InfiniteReardBoxType;
        PlayerData.NewTotalInfiniteTaskCount += 1;
        PlayerData.TotalInfiniteTaskCount += 1;
        EventReporter.ReportChallengeComplete();
        PlayerData.GuideData.GuideInfiniteTask = true;
        RefreshTask(false);
        isRefreshTask = true;
        return box;
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        boxOrder = [.. GameData.Global.Box.DefaultOrder];
        if (!PlayerData.IsOpen)
        {
            return;
        }

        taskDataList = PlayerData.GetAllInfiniteTaskData();
        if (taskDataList.Count == 0)
        {
            GenerateTask(false);
        }
    }

    private void GenerateTask(bool isUpdate)
    {
        var box = PlayerData.InfiniteReardBoxType;
        taskDataList = [];
        PlayerData.ClearInfiniteTaskData();
        if (!isUpdate)
        {
            box = InfiniteTaskGenerator.NextBoxKind(boxOrder);
        }

        PlayerData.InfiniteReardBoxType = box;
        foreach (var task in InfiniteTaskGenerator.DrawBoard(box))
        {
            taskDataList.Add(task);
            PlayerData.SetInfiniteTaskData(task);
        }
    }
}
