using FarmShop.Game.Frame;

namespace FarmShop.Game.Services;

/// <summary>The social-network login. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class FacebookLoginPanel : BasePanel
{
}
