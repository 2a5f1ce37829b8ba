using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The tutorial's dialogue lines. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DialoguePanel : BasePanel
{
}
