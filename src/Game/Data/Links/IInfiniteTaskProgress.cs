
namespace FarmShop.Game.Data.Links;

/// <summary>The endless task manager as the warehouse reaches it.</summary>
public interface IInfiniteTaskProgress
{
    /// <summary>Adds <paramref name="count"/> to the first endless task of the kind and index, when there is one.</summary>
    void UpdateInfiniteTaskData(int kind, int index, int count);
}
