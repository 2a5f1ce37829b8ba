
namespace FarmShop.Game.Frame.Links;

/// <summary>The main panel as the game manager reaches it.</summary>
public interface IMainPanelLifecycle
{
    /// <summary>Decides the daily reward's red dot after the daily update.</summary>
    void JudgeDailyRedPoint();

    /// <summary>The application gained (true) or lost (false) the focus.</summary>
    void AppFocusForMainPanel(bool focus);
}
