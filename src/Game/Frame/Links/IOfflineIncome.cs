
namespace FarmShop.Game.Frame.Links;

/// <summary>The offline-income equipment as the game manager and the equipment purchases reach it.</summary>
public interface IOfflineIncome
{
    /// <summary>The application gained (true) or lost (false) the focus; a gain recomputes the offline income.</summary>
    void AppFocusForOffline(bool focus);

    /// <summary>Whole seconds until the offline income reaches its cap; 0 when the equipment earns nothing.</summary>
    int GetNotifyOfflineTime();

    /// <summary>Recomputes the income earned while the game was closed; called after every equipment purchase.</summary>
    void CaculateOfflineIncome();
}
