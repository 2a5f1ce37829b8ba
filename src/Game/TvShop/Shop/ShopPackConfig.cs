namespace FarmShop.Game.TvShop.Shop;

/// <summary>
/// The contents of the shop's packs. The packs are shown with their contents, but none can be bought: the game
/// has no payment service, so their price buttons stay disabled.
/// </summary>
public static class ShopPackConfig
{
    /// <summary>The diamonds of the diamond packs, smallest first.</summary>
    public static IReadOnlyList<int> DiamondPacks { get; } = [150, 320, 810, 1650, 3500, 10000];

    /// <summary>The warehouse places the warehouse pack adds for good.</summary>
    public const int WarehousePackCapacity = 120;

    /// <summary>The fragment draws of the fragment pack.</summary>
    public const int FragmentPackDraws = 15;

    /// <summary>The diamonds of the fragment pack.</summary>
    public const int FragmentPackDiamonds = 200;

    /// <summary>The pack offered once, to a first payment.</summary>
    public static class FirstRechargePack
    {
        /// <summary>Its diamonds.</summary>
        public const int Diamond = 500;

        /// <summary>Its coins.</summary>
        public const int Money = 20000;

        /// <summary>Its materials (hammer, nail, board), each <see cref="MaterialCount"/> times.</summary>
        public static IReadOnlyList<int> MaterialList { get; } = [501, 502, 503];

        /// <summary>The count of each material.</summary>
        public const int MaterialCount = 5;
    }

    /// <summary>The farm pack.</summary>
    public static class FarmPack
    {
        /// <summary>Its diamonds.</summary>
        public const int Diamond = 100;

        /// <summary>Its crops.</summary>
        public static IReadOnlyList<int> CropList { get; } = [3, 1, 2];

        /// <summary>The count of each crop.</summary>
        public const int CropCount = 50;
    }

    /// <summary>The harvest pack.</summary>
    public static class HarvestPack
    {
        /// <summary>Its diamonds.</summary>
        public const int Diamond = 200;

        /// <summary>Its crops.</summary>
        public static IReadOnlyList<int> CropList { get; } = [4, 5, 7, 9, 12];

        /// <summary>The count of each crop.</summary>
        public const int CropCount = 20;
    }

    /// <summary>The fruit pack.</summary>
    public static class FruitPack
    {
        /// <summary>Its diamonds.</summary>
        public const int Diamond = 300;

        /// <summary>Its crops.</summary>
        public static IReadOnlyList<int> CropList { get; } = [6, 8, 10, 11, 13, 14];

        /// <summary>The count of each crop.</summary>
        public const int CropCount = 20;
    }

    /// <summary>The rare-crop pack.</summary>
    public static class RarePack
    {
        /// <summary>Its diamonds.</summary>
        public const int Diamond = 500;

        /// <summary>Its rare crops.</summary>
        public static IReadOnlyList<int> CropList { get; } = [101, 102, 103];

        /// <summary>The count of each rare crop.</summary>
        public const int CropCount = 5;
    }
}
