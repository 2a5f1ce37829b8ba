using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television's scene parts: one picture per channel laid over its painted screen, "Canvas" with the
/// countdown in the screen's lower right corner, and the tap area over the whole set. Made once, on first need.
/// </summary>
public static class TelevisionPieces
{
    /// <summary>The name of the countdown's canvas.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>Canvas units per local unit of the countdown.</summary>
    public const float CanvasScale = 0.01f;

    // the painted screen of the set, as fractions of its picture from the top left: left, top, width, height
    private static readonly Vector4 screen = new(0.15f, 0.29f, 0.56f, 0.46f);

    /// <summary>Makes the parts the television lacks; a television that has them stays as it is.</summary>
    public static void Ensure(Television tv)
    {
        ArgumentNullException.ThrowIfNull(tv);
        if (tv.textCanvas != null && tv.channelData.TrueForAll(c => c.channelObject != null))
        {
            return;
        }

        var renderer = tv.GameObject.GetComponent<SpriteRenderer>();
        var size = renderer?.Sprite?.WorldSize ?? new Vector2(2.56f, 2.56f);
        var pivot = renderer?.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var centre = new Vector2((screen.X + (screen.Z / 2) - pivot.X) * size.X, (1 - screen.Y - (screen.W / 2) - pivot.Y) * size.Y);
        var screenSize = new Vector2(screen.Z * size.X, screen.W * size.Y);
        var order = (renderer?.SortingOrder ?? tv.order) + 1;
        foreach (var record in tv.channelData)
        {
            if (record.channelObject != null)
            {
                continue;
            }

            var picture = new GameObject("Channel" + record.channelType);
            picture.Transform.SetParent(tv.Transform);
            picture.Transform.LocalPosition = new Vector3(centre, 0);
            var sprite = picture.AddComponent<SpriteRenderer>();
            sprite.Sprite = Resources.LoadSprite(TelevisionChannels.PicturePath(record.channelType));
            sprite.Size = screenSize;
            sprite.SortingOrder = order;
            picture.SetActive(false);
            record.channelObject = picture;
            record.pictureScale = picture.Transform.LocalScale;
        }

        if (tv.textCanvas == null)
        {
            var canvas = UiBuild.Node(CanvasName).Add<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace).Size(60, 40)
                .Child(UiBuild.Image("Back", "Sprite/Frame/bubble").Stretch().RaycastTarget(false))
                .Child(UiBuild.Text("CountDown", "", 26).Stretch().Align(TextAnchor.MiddleCenter).NoWrap().TextColor(PanelFrame.Brown).RaycastTarget(false))
                .Build();
            canvas.Transform.SetParent(tv.Transform);
            canvas.Transform.LocalPosition = new Vector3(centre + (screenSize / 2) - new Vector2(0.3f, 0.2f), 0);
            // the bubble keeps to the screen's corner: a bigger one would hide the channel the set shows
            canvas.Transform.LocalScale = new Vector3(CanvasScale / tv.Transform.LocalScale.X, CanvasScale / tv.Transform.LocalScale.X, 1);
            canvas.GetComponent<Canvas>()!.SortingOrder = order + 1;
            canvas.SetActive(false);
            tv.textCanvas = canvas;
            tv.countDown = canvas.FindChild("CountDown")?.GetComponent<UiText>();
        }

        // the tap area is the set's own size, also before its picture is painted
        var area = tv.GameObject.GetComponent<BoxCollider2D>() ?? tv.GameObject.AddComponent<BoxCollider2D>();
        area.Size = size;
        area.Offset = new Vector2((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y);

        if (tv.GameObject.GetComponent<TelevisionTap>() == null)
        {
            tv.GameObject.AddComponent<TelevisionTap>();
        }
    }

    /// <summary>Draws the channel pictures just above the set and the countdown above them.</summary>
    public static void Order(Television tv)
    {
        ArgumentNullException.ThrowIfNull(tv);
        var order = tv.GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? tv.order;
        foreach (var record in tv.channelData)
        {
            if (record.channelObject?.GetComponent<SpriteRenderer>() is { } picture)
            {
                picture.SortingOrder = order + 1;
            }
        }

        if (tv.textCanvas?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = order + 2;
        }
    }
}
