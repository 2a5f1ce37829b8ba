using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>
/// The bubble over the tip jar: a painted bubble taking the tap, and under "Tips/Canvas" a world canvas with the
/// coin and the amount, drawn 401 above the jar.
/// </summary>
public static class TipJarBubble
{
    /// <summary>Canvas units per world unit of the bubble's text.</summary>
    public const float CanvasScale = 0.01f;

    /// <summary>
    /// How far the bubble stands left of the jar's middle, in world units: the jar stands by the screen's right-hand
    /// column of buttons, and a bubble right over it would meet the guide's and the login's buttons on a tall screen.
    /// </summary>
    public const float LeftShift = -0.45f;

    /// <summary>The bubble of the jar, when its scene object has one.</summary>
    public static GameObject? Find(OfflineEquipment jar) => jar.GameObject.FindChild(OfflineEquipment.BubbleName);

    /// <summary>Makes the bubble over the jar; the jar's scale is undone for it.</summary>
    public static GameObject Build(OfflineEquipment jar)
    {
        var scale = ScenePieces.UndoScale(jar.GameObject);
        var bubble = new GameObject(OfflineEquipment.BubbleName);
        bubble.Transform.SetParent(jar.Transform);
        bubble.Transform.LocalPosition = new Vector3(LeftShift * scale, 1.1f * scale, 0);
        bubble.Transform.LocalScale = new Vector3(scale, scale, 1);
        var picture = bubble.AddComponent<SpriteRenderer>();
        picture.Sprite = Resources.LoadSprite("Sprite/Frame/bubble");
        picture.Size = new Vector2(1.3f, 0.7f);
        bubble.AddComponent<BoxCollider2D>().Size = new Vector2(1.3f, 0.7f);
        bubble.AddComponent<TipJarBubbleTap>();
        var canvas = UiBuild.Node("Canvas").Add<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace).Size(130, 70)
            .Child(UiBuild.Image("Coin", "Sprite/Icon/coin").Size(44, 44).Anchor(UiAnchor.Left).Pos(28, 2).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Text("Text", "0", 30).Stretch(50, 0, 6, 0).Align(TextAnchor.MiddleCenter).NoWrap().TextColor(PanelFrame.Brown).RaycastTarget(false))
            .Build();
        canvas.Transform.SetParent(bubble.Transform);
        canvas.Transform.LocalPosition = Vector3.Zero;
        canvas.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, 1);
        bubble.SetActive(false);
        return bubble;
    }

    /// <summary>Draws the bubble above the jar's own picture and its text 401 above it.</summary>
    public static void Order(OfflineEquipment jar, GameObject bubble)
    {
        var order = jar.GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? jar.order;
        if (bubble.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.SortingOrder = order + 400;
        }

        if (bubble.FindChild("Canvas")?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = order + 401;
        }
    }
}
