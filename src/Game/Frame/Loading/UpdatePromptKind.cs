
namespace FarmShop.Game.Frame.Loading;

/// <summary>The questions the asset update asks the player.</summary>
public enum UpdatePromptKind
{
    /// <summary>"the_cur": the application is too old for the server's assets; "upda" opens the store page, "do_not_upd" goes on.</summary>
    AppTooOld,

    /// <summary>
    /// "can_not_fin": the network was lost; "ret" goes on with the update, "pla_on" plays on with the assets the game has.
    /// Closed by the game when the network is back.
    /// </summary>
    NetworkLost,

    /// <summary>"int_err" and the error: the assets cannot be loaded; the game quits on either button.</summary>
    InitError,

    /// <summary>The start is refused (see <see cref="StartRefusal"/>); one "exi" button, and the game quits.</summary>
    StartRefused,
}
