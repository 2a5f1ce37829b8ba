namespace FarmShop.Game.Frame;

/// <summary>The offline-income equipment as the game manager reaches it.</summary>
public interface IOfflineIncome
{
    /// <summary>The application gained (true) or lost (false) the focus; a gain recomputes the offline income.</summary>
    void AppFocusForOffline(bool focus);

    /// <summary>Whole seconds until the offline income reaches its cap; 0 when the equipment earns nothing.</summary>
    int GetNotifyOfflineTime();
}
