using System.Text.Json;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Progression.Adventure;

public sealed partial class AdventureMapManager
{
    /// <summary>Whether the save holds a trip that was under way when the game closed.</summary>
    public static bool HasSavedTrip => PlayerData.IsOpen && PlayerData.AdventureTrip.Length > 0;

    /// <summary>
    /// Keeps the trip under way in the save: after the map is built, after every collection, move and payment. Nothing
    /// is kept while no map is built.
    /// </summary>
    public void SaveTrip()
    {
        if (mapRoot == null || tripEnded || !PlayerData.IsOpen)
        {
            return;
        }

        // a chest playing out its contents is kept as gone, with what it still holds counted as collected
        var opening = adventureItemDic.SelectMany(cell => cell.Value.Select(item => ItemOf(cell.Key, item)))
            .Where(item => item?.chestLeft != null).Select(item => item!).ToList();
        var lying = adventureItemDic.SelectMany(cell => cell.Value.Where(item => !opening.Exists(o => o.itemData == item))
            .Select(item => SavedTripItem.From(item, cell.Key, ItemOf(cell.Key, item)?.Transform.LocalPosition ?? BaseMap.ItemSlots[0])));
        var collected = MergeByIndex(adventureItemDataList.Concat(opening.SelectMany(o => o.chestLeft!)));
        var trip = new SavedTrip
        {
            Level = (int)mapType,
            Power = AdventureManager.Instance?.power ?? 0,
            Cells = [.. maps.Select(m => m.index)],
            LakeSide = lakeSide,
            Current = currentMap?.index ?? StartMapIndex,
            Walked = [.. maps.Where(m => m.isWalked).Select(m => m.index)],
            Items = [.. lying],
            Targets = [.. targetAdventureList.Select(t => SavedTripItem.From(t))],
            Collected = [.. collected.Select(c => SavedTripItem.From(c))],
            Babies = [.. animalBabyList.Select(b => SavedTripItem.From(b))],
        };
        PlayerData.AdventureTrip = JsonSerializer.Serialize(trip);
    }

    /// <summary>The trip kept in the save, or none; a damaged one is logged, dropped and gives none.</summary>
    public static SavedTrip? ReadSavedTrip()
    {
        if (!HasSavedTrip)
        {
            return null;
        }

        string fault;
        try
        {
            var trip = JsonSerializer.Deserialize<SavedTrip>(PlayerData.AdventureTrip);
            if (trip == null || !ReadsWhole(trip))
            {
                fault = "it does not hold every part of a trip";
            }
            else if (trip.Level is >= 0 and <= 2 && trip.Cells.Contains(StartMapIndex)
                && trip.Cells.All(c => c is >= 1 and <= 9) && trip.Cells.Distinct().Count() == trip.Cells.Count)
            {
                // an item of no kind the game knows is left out rather than shown as something it is not
                return trip with { Items = [.. trip.Items.Where(i => Enum.IsDefined(i.Kind) && float.IsFinite(i.X) && float.IsFinite(i.Y))] };
            }
            else
            {
                fault = "it is no map of the game";
            }
        }
        catch (JsonException e)
        {
            fault = e.Message;
        }

        Log.Warning($"AdventureMapManager: the saved trip cannot be read ({fault}); it is dropped.");
        PlayerData.AdventureTrip = "";
        return null;
    }

    // a list or an item written as null reads as null and would fail at the first use, at every tap of the cat
    private static bool ReadsWhole(SavedTrip trip) =>
        trip.Cells != null && trip.Walked != null
        && new[] { trip.Items, trip.Targets, trip.Collected, trip.Babies }.All(list => list != null && !list.Contains(null!))
        && trip.Targets.Concat(trip.Collected).Concat(trip.Babies).All(i => Enum.IsDefined(i.Kind))
        && float.IsFinite(trip.Power);

    /// <summary>
    /// Builds the saved trip's map again as it was left: the same cells and lake, every item still lying on its slot,
    /// the targets, what was collected and the baby, then shows it with the player on the cell where they stood.
    /// </summary>
    public bool ResumeTrip(SavedTrip trip)
    {
        maps.Clear();
        mapType = (AdventureMapType)trip.Level;
        lakeSide = trip.LakeSide;
        BuildMaps(mapType, trip.Cells);
        adventureItemDic = [];
        foreach (var cell in maps)
        {
            var mine = new List<AdventureItemData>();
            foreach (var saved in trip.Items.Where(i => i.Cell == cell.index))
            {
                var data = saved.ToData();
                mine.Add(data);
                if (cell.TargetParent != null)
                {
                    CreateOneItem(data, new System.Numerics.Vector3(saved.X, saved.Y, saved.Z), cell.TargetParent);
                }
            }

            adventureItemDic[cell.index] = mine;
        }

        targetAdventureList = [.. trip.Targets.Select(t => t.ToData())];
        adventureItemDataList = [.. trip.Collected.Select(c => c.ToData())];
        animalBabyList = [.. trip.Babies.Take(1).Select(b => b.ToData())];
        foreach (var baby in animalBabyList)
        {
            PlaceBaby(baby);
        }

        ShowMap(trip.Current, trip.Walked);
        return maps.Count > 0;
    }

    /// <summary>
    /// The trip is over, although its map may still show until the fade home: the save no longer keeps it, and nothing
    /// collected, moved or paid on the map from now on keeps it again. The next map built keeps its own.
    /// </summary>
    public void EndTrip()
    {
        tripEnded = true;
        ClearTrip();
    }

    /// <summary>Ends the trip kept in the save.</summary>
    public static void ClearTrip()
    {
        if (PlayerData.IsOpen && PlayerData.AdventureTrip.Length > 0)
        {
            PlayerData.AdventureTrip = "";
        }
    }

    // the object showing an item, found under its cell
    private AdventureItem? ItemOf(int cellIndex, AdventureItemData data)
    {
        var parent = Cell(cellIndex)?.TargetParent;
        for (var i = 0; parent != null && i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).GameObject.GetComponent<AdventureItem>() is { } item && item.itemData == data)
            {
                return item;
            }
        }

        return null;
    }
}
