using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The daily tasks and achievements. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class TaskPanel : BasePanel
{
}
