using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// The templates of the item widgets: the item cell "UI/ItemUI", the flying icon "UI/FlyItem", the thrown
/// object "Object/Others/ThrowObj" and the two description panels.
/// </summary>
public static class ItemTemplates
{
    /// <summary>The item cell's resource path.</summary>
    public const string ItemUIPath = "UI/ItemUI";

    /// <summary>The flying icon's resource path.</summary>
    public const string FlyItemPath = "UI/FlyItem";

    /// <summary>The thrown object's resource path.</summary>
    public const string ThrowObjPath = "Object/Others/ThrowObj";

    /// <summary>The child of a thrown object that shows the item.</summary>
    public const string ThrowSpriteName = "Sprite";

    /// <summary>The side of a flying icon, in canvas units.</summary>
    public const float FlyIconSize = 64;

    /// <summary>The side of an item cell, in canvas units.</summary>
    public const float ItemCellSize = 120;

    /// <summary>The frame colour of the item cell, kept by gold items.</summary>
    public static readonly Color ItemFrameColor = new(1f, 0.86f, 0.42f);

    /// <summary>Registers the templates, the description panels' too.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ItemUIPath, () => ItemCell().Build());
        resources.RegisterTemplate(FlyItemPath, () => FlyItem().Build());
        resources.RegisterTemplate(ThrowObjPath, () => BuildThrowObj(null));
        ItemPanelTemplates.Register(resources);
    }

    /// <summary>
    /// An item cell: a rounded frame that takes the tap, the icon "Image" in it and the count "Text" in its
    /// lower right corner.
    /// </summary>
    public static UiNode ItemCell() => UiBuild.Node("ItemUI").Size(ItemCellSize, ItemCellSize)
        .Add<Image>(i =>
        {
            i.Sprite = UiSprites.Panel;
            i.Type = ImageType.Sliced;
            i.Color = ItemFrameColor;
        })
        .Add<Button>(b => b.PressedScale = 0.95f)
        .Child(UiBuild.Image("Image").Size(88, 88).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Text", "", 28).Stretch(6, 4, 10, 4).Align(TextAnchor.LowerRight).NoWrap()
            .TextColor(Color.White).Outline(new Color(0.3f, 0.2f, 0.1f)))
        .Add<ItemUI>()
        .Finish(go =>
        {
            var cell = go.GetComponent<ItemUI>()!;
            cell.image = go.FindChild("Image")!.GetComponent<Image>();
            cell.text = go.FindChild("Text")!.GetComponent<UiText>();
        });

    /// <summary>A square icon that keeps its sprite's proportions and takes no touches.</summary>
    public static UiNode FlyItem() => UiBuild.Image("FlyItem").Size(FlyIconSize, FlyIconSize).PreserveAspect().RaycastTarget(false);

    /// <summary>A thrown object: the item's sprite on the child "Sprite", dropping a little as it lands.</summary>
    public static GameObject BuildThrowObj(Transform? parent)
    {
        var obj = new GameObject("ThrowObj");
        if (parent != null)
        {
            obj.Transform.SetParent(parent, false);
        }

        obj.AddComponent<ThrowDrop>();
        var sprite = new GameObject(ThrowSpriteName);
        sprite.Transform.SetParent(obj.Transform, false);
        sprite.AddComponent<SpriteRenderer>();
        return obj;
    }
}
