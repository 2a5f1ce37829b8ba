namespace FarmShop.Game.TvShop.Shop;

/// <summary>
/// Opens a treasure box that the shop has sold or given: the treasure-box panel draws its contents and pays them.
/// The shop charges nothing while no opener is installed, so a box is never paid for without being opened.
/// </summary>
public interface IBoxOpener
{
    /// <summary>Opens the box of kind <paramref name="boxKind"/> (0 wood, 1 copper, 2 silver, 3 gold, 4 diamond) from the shop.</summary>
    void OpenShopBox(int boxKind);
}
