namespace FarmShop.Game.Services.Online;

/// <summary>
/// Puts a downloaded save in place of the running one: the running managers store their state and the save closes,
/// the replace step swaps the files, and the main scene is built again over whichever save is then in
/// place, so no manager keeps writing its old state into the new save.
/// </summary>
public interface ISaveReload
{
    /// <summary>Closes the save, runs <paramref name="replace"/> (true when the swap happened) and reloads the scene.</summary>
    void ReplaceAndReload(Func<bool> replace);
}
