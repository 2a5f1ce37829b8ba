namespace FarmShop.Game.Progression.Adventure;

/// <summary>What the map panel asks of the map while the cells are not laid yet: a map of its start cell alone.</summary>
public sealed partial class AdventureMapManager
{
    /// <summary>The power a move into a cell not yet walked costs.</summary>
    public const float mapUsePower = 2;

    /// <summary>The map's target items.</summary>
    public List<AdventureItemData> targetAdventureList = [];

    /// <summary>What has been collected, one entry per item index.</summary>
    public List<AdventureItemData> adventureItemDataList = [];

#pragma warning disable IDE1006 // the map's own names, which the panel and the items call
    /// <summary>Whether a cell lies next to the current one in the direction.</summary>
    public bool isHaveMapItem(MapMoveDirection direction) => false;

    /// <summary>The cell next to the current one in the direction; none when absent.</summary>
    public BaseMap? getNextMapItem(MapMoveDirection direction) => null;
#pragma warning restore IDE1006

    /// <summary>Moves the camera to the neighbouring cell.</summary>
    public void Move(MapMoveDirection direction)
    {
    }

    /// <summary>Whether every item and the baby were collected.</summary>
    public bool IsAllAdventureItemCollected() => false;

    /// <summary>Whether every target was collected in full.</summary>
    public bool IsAllTargetAdventureItemCollected() => false;

    /// <summary>Items still on the current cell.</summary>
    public int CurrentMapRestCollectedCount() => 0;

    /// <summary>The current cell's index.</summary>
    public int GetIndex() => 2;

    /// <summary>Destroys the map.</summary>
    public void DestroyAdventureMap()
    {
    }
}
