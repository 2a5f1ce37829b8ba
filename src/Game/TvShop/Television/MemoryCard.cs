namespace FarmShop.Game.TvShop.Television;

/// <summary>One board position of the memory game: the crop picture it shows and whether it has found its match.</summary>
public sealed class MemoryCard(int iconIndex)
{
    /// <summary>The picture: a crop index from 1 to 14.</summary>
    public int IconIndex { get; } = iconIndex;

    /// <summary>Whether the card was matched.</summary>
    public bool IsMatched { get; set; }
}
