namespace FarmShop.Game.Frame;

/// <summary>The description of one item. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ItemInfoPanel : BasePanel
{
}
