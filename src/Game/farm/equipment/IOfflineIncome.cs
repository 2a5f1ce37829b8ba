namespace FarmShop.Game.Farm;

/// <summary>The offline income, recomputed after every equipment purchase; offered by the offline equipment while it exists.</summary>
public interface IOfflineIncome
{
    /// <summary>Recomputes the income earned while the game was closed.</summary>
    void CaculateOfflineIncome();
}
