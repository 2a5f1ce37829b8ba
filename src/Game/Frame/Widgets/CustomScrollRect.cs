using FarmShop.Engine.Ui.Controls;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// A scroll list that can sit inside another one scrolling the other way: a drag that moves strictly more across
/// this list's direction than along it goes to the list around it, so a sideways swipe over a vertical list still
/// pages the list around it, and an even diagonal scrolls a vertical inner list.
/// </summary>
public class CustomScrollRect : ScrollRect
{
    /// <summary>A list that always passes cross drags on, whatever its template said.</summary>
    public CustomScrollRect() => RouteNestedDrags = true;
}
