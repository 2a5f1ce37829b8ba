namespace FarmShop.Game.TvShop.Television;

/// <summary>One skill book: the dish it belongs to and its level. Its item index is 20000 + 10 × dish + level.</summary>
public readonly record struct BookData(int DishIndex, int Level)
{
    /// <summary>The book's item index.</summary>
    public int ItemIndex => Data.ItemData.GetSkillBookItemIndex(DishIndex, Level);
}
