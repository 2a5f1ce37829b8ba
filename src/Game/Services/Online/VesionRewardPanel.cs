using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Services.Online;

/// <summary>The reward of a new application version. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class VesionRewardPanel : BasePanel
{
}
