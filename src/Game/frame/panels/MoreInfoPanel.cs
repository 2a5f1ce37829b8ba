namespace FarmShop.Game.Frame;

/// <summary>Further information on an item. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class MoreInfoPanel : BasePanel
{
}
