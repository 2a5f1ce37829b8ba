using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame.Tips;

/// <summary>The templates of the message tips: the toast "UI/Toast" and the bullet line "UI/Bullet".</summary>
public static class TipTemplates
{
    /// <summary>The toast's resource path.</summary>
    public const string ToastPath = "UI/Toast";

    /// <summary>The bullet line's resource path.</summary>
    public const string BulletPath = "UI/Bullet";

    /// <summary>The width of a toast.</summary>
    public const float ToastWidth = 520;

    private static readonly Color toastBack = new(0.16f, 0.11f, 0.05f, 0.78f);

    /// <summary>Registers both templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ToastPath, () => Toast().Build());
        resources.RegisterTemplate(BulletPath, () => Bullet().Build());
    }

    /// <summary>A dark rounded bubble with the icon "Image" at its left and the line "Text" beside it; it takes no touches.</summary>
    public static UiNode Toast() => UiBuild.Node("Toast").Size(ToastWidth, 88)
        .Add<Image>(i =>
        {
            i.Sprite = UiSprites.Panel;
            i.Type = ImageType.Sliced;
            i.Color = toastBack;
            i.RaycastTarget = false;
        })
        .Child(UiBuild.Image("Image").Anchor(UiAnchor.Left).Size(64, 64).Pos(18, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Text", "", 30).Stretch(96, 6, 20, 6).Align(TextAnchor.MiddleLeft)
            .TextColor(Color.White).Outline(new Color(0, 0, 0, 0.6f)));

    /// <summary>The widest a bullet line is set, in canvas units: narrower than the screen, so the whole line can be read at once.</summary>
    public const float BulletWidth = 680;

    /// <summary>
    /// One outlined line of text anchored at its left end, set smaller down to 20 so that it fits
    /// <see cref="BulletWidth"/> on one line.
    /// </summary>
    public static UiNode Bullet() => UiBuild.Text("Bullet", "", 34).Size(BulletWidth, 52).Pivot(0, 0.5f).Align(TextAnchor.MiddleLeft).NoWrap()
        .ShrinkToFit(20).TextColor(Color.White).Outline(Color.White, 2);
}
