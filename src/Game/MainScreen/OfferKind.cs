namespace FarmShop.Game.MainScreen;

/// <summary>The three timed offers of the television shown on the main screen.</summary>
public enum OfferKind
{
    /// <summary>The super pack.</summary>
    Supertpack,

    /// <summary>The skill-book pack.</summary>
    Cheatspack,

    /// <summary>The diamond-box pack.</summary>
    DiamondBoxPack,
}
