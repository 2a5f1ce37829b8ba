using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame;

/// <summary>The templates of the item widgets: the flying icon "UI/FlyItem" and the thrown object "Object/Others/ThrowObj".</summary>
public static class ItemTemplates
{
    /// <summary>The flying icon's resource path.</summary>
    public const string FlyItemPath = "UI/FlyItem";

    /// <summary>The thrown object's resource path.</summary>
    public const string ThrowObjPath = "Object/Others/ThrowObj";

    /// <summary>The child of a thrown object that shows the item.</summary>
    public const string ThrowSpriteName = "Sprite";

    /// <summary>The side of a flying icon, in canvas units.</summary>
    public const float FlyIconSize = 64;

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(FlyItemPath, () => FlyItem().Build());
        resources.RegisterTemplate(ThrowObjPath, () => BuildThrowObj(null));
    }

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
