using FarmShop.Game.Frame;

namespace FarmShop.Game.Services;

/// <summary>The reward of a new application version. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class VesionRewardPanel : BasePanel
{
}
