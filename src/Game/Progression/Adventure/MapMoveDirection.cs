namespace FarmShop.Game.Progression.Adventure;

/// <summary>A move from one map cell to its neighbour.</summary>
public enum MapMoveDirection
{
    /// <summary>To the cell above (index + 3).</summary>
    Top = 0,

    /// <summary>To the cell on the left (index − 1).</summary>
    Left = 1,

    /// <summary>To the cell on the right (index + 1).</summary>
    Right = 2,

    /// <summary>To the cell below (index − 3).</summary>
    Bottom = 3,
}
