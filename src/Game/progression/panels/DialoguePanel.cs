using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The tutorial's dialogue lines. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DialoguePanel : BasePanel
{
}
