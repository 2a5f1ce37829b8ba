using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// The loading screen's layout: a warm backdrop with the game's name and a few of its wares, the bar
/// "Bar" (a <see cref="ProgressBar"/> with "BarBackground/Bar"), the message line "Message" under it, and the
/// hidden message box "Dialog". The walking customer is added when the screen starts.
/// </summary>
public static class LoadingPanelTemplate
{
    private static readonly Color backdrop = Color.FromBytes(0xFF, 0xE7, 0xBF);
    private static readonly Color glow = Color.FromBytes(0xFF, 0xF4, 0xDC);
    private static readonly Color brown = Color.FromBytes(0x7A, 0x48, 0x1F);

    private static readonly string[] wares = ["Sprite/Crop/6", "Sprite/Dish/6", "Sprite/Product/3", "Sprite/Dish/4", "Sprite/Crop/4"];

    /// <summary>The frame of the bar's background.</summary>
    public const string BarBackground = "Sprite/Frame/bar_bg";

    /// <summary>The frame of the bar.</summary>
    public const string BarFill = "Sprite/Frame/bar_fill";

    /// <summary>Every picture the loading screen shows from its first frame.</summary>
    public static IEnumerable<string> Pictures => wares.Append(BarBackground).Append(BarFill);

    /// <summary>Builds the loading screen under the canvas, wired to the presenter.</summary>
    public static LoadingPanel Build(Transform canvas, UpdatePresenter presenter)
    {
        var screen = Layout().Build(canvas);
        var panel = screen.GetComponent<LoadingPanel>()!;
        panel.dialog = screen.FindChild("Dialog");
        panel.tvMsg = screen.FindChild("Message")!.GetComponent<UiText>();
        panel.progressBar = screen.FindChild("Bar")!.GetComponent<ProgressBar>();
        panel.updater = presenter;
        return panel;
    }

    /// <summary>The layout.</summary>
    public static UiNode Layout() => UiBuild.Panel("LoadingPanel").Add<LoadingPanel>()
        .Add<Image>(i => i.Color = backdrop)
        .Child(UiBuild.Image("Glow", UiSprites.Circle).Size(1100, 1100).Pos(0, 120).Color(glow).RaycastTarget(false))
        .Child(Wares())
        .Child(UiBuild.Text("Title", "", 86).Anchor(UiAnchor.StretchTop).Size(0, 130).Pos(0, -230).Align(TextAnchor.MiddleCenter)
            .TextColor(Color.FromBytes(0xF2, 0x8A, 0x2E)).Outline(Color.White, 4).Term("gam_nam", "Farm Shop"))
        .Child(UiBuild.Text("Subtitle", "", 32).Anchor(UiAnchor.StretchTop).Size(0, 50).Pos(0, -340).Align(TextAnchor.MiddleCenter)
            .TextColor(brown).Term("gam_sub", "Grow it, bake it, sell it"))
        .Child(UiBuild.Image("Shadow", UiSprites.Circle).Size(170, 34).Pos(0, -52).Color(new Color(0.48f, 0.28f, 0.12f, 0.22f)).RaycastTarget(false))
        .Child(UiBuild.Node("Bar").Anchor(UiAnchor.Bottom).Size(560, 46).Pos(0, 330)
            .Add<ProgressBar>(b =>
            {
                b.BarColor = Color.White;
                b.BarBackGroundColor = Color.White;
            })
            .Child(UiBuild.Image("BarBackground").Sprite(FrameSprites.Load(BarBackground)).Sliced().Stretch().RaycastTarget(false)
                .Child(UiBuild.Image("Bar").Sprite(FrameSprites.Load(BarFill)).Stretch(4, 4, 4, 4)
                    .Filled(FillMethod.Horizontal, 0).RaycastTarget(false))))
        .Child(UiBuild.Text("Message", "", 28).Anchor(UiAnchor.StretchBottom).Size(-80, 44).Pos(0, 270).Align(TextAnchor.MiddleCenter)
            .TextColor(brown))
        .Child(MessageBox.Template("Dialog"));

    // a row of the shop's wares above the walking customer
    private static UiNode Wares()
    {
        var row = UiBuild.Node("Wares").Size(600, 130).Pos(0, 200).HorizontalLayout(spacing: 18, alignment: TextAnchor.MiddleCenter);
        for (var i = 0; i < wares.Length; i++)
        {
            row.Child(UiBuild.Image("Ware" + (i + 1), wares[i]).Size(104, 104).PreserveAspect().RaycastTarget(false));
        }

        return row;
    }
}
