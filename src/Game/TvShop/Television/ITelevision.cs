using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// What a channel panel needs of the television: the panel it remembers (shown again by the next tap, destroyed at
/// the next channel change) and ending the channel once the panel's offer was used.
/// </summary>
public interface ITelevision
{
    /// <summary>The channel panel the television opened last and may show again; none after a channel change.</summary>
    BasePanel? CurrentTVPanel { get; }

    /// <summary>Ends the current channel and puts on the next one (after a channel, always the pause).</summary>
    void ChangeChannel(bool isUpdate);
}
