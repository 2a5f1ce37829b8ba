using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// A channel panel the television may keep: closed while it is the television's remembered panel, it only hides, so
/// the next tap on the television shows it again as it was left; any other close is a real one.
/// </summary>
public class HideableChannelPanel : BasePanel
{
    /// <summary>Hides while the television remembers this panel, else closes at once.</summary>
    public override void HidePanel()
    {
        if (TVChannelPanel.IsRemembered(this))
        {
            base.HidePanel();
            return;
        }

        // closed at once, not after the closing animation, so that a panel the player opens next is not the one popped
        if (UIPanelManager.Instance.GetTopPanel() == this)
        {
            UIPanelManager.Instance.PopPanel();
        }
    }
}
