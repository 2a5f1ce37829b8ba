using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Farm.Equipment;

public partial class EquipmentPanel
{
    /// <summary>
    /// Places the decoration list for the page the player stands on: indoors on the workshop page it starts at the
    /// workshop's first decoration (the trucks), on the restaurant page at the top. On the farm the list stays where
    /// the player left it.
    /// </summary>
    public void PlaceDecorateList()
    {
        if (MainPanel.Instance is not { currentScene: MainPanel.IndoorScene } main
            || GameObject.FindChild(DecorateList)?.GetComponent<ScrollRect>() is not { Content: { } content } scroll)
        {
            return;
        }

        // the groups are laid out a frame after they are made; the offset is read from their places now
        LayoutRebuilder.ForceRebuild(content);
        var offset = main.currentPage == 1 ? WorkshopDecorationsTop(content) : 0;
        var end = Math.Max(0, content.Rect.Height - (scroll.Viewport?.Rect.Height ?? 0));
        scroll.StopMovement();
        scroll.ContentPosition = scroll.ContentPosition with { Y = Math.Clamp(offset, 0, end) };
    }

    // how far below the list's top the first group of the workshop's page starts, in the list's units; 0 when none
    private float WorkshopDecorationsTop(RectTransform content)
    {
        var first = decorateObjList.FirstOrDefault(g => int.TryParse(g.Name, out var index) && Record(index)?.Page == EquipmentScene.WorkshopPage);
        if (first?.GetComponent<RectTransform>() is not { } group || content.Rect.Height <= 0)
        {
            return 0;
        }

        var list = content.WorldQuad();
        var scale = (list.TopLeft.Y - list.BottomLeft.Y) / content.Rect.Height;
        return scale == 0 ? 0 : (list.TopLeft.Y - group.WorldQuad().TopLeft.Y) / scale;
    }
}
