namespace FarmShop.Game.Progression.Adventure;

public static partial class AdventureLootGenerator
{
    /// <summary>A baby that may wait on a map: the customer and its percent chance.</summary>
    public sealed class CustomerData(int index, int rate)
    {
        /// <summary>The customer's index.</summary>
        public readonly int index = index;

        /// <summary>The percent chance of meeting it.</summary>
        public readonly int rate = rate;
    }
}
