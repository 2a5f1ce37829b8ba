/*
 * Builds UI trees through the fluent builder under the inherited canvas, or at the scene root for
 * the world canvas, then finds the results by path and checks placement, text, clicks and sounds.
 * Expected rectangles are in screen pixels on a 720 by 1280 screen with y pointing up. Tests that
 * click first run host.StepFrames, so layout and drawing have taken place before a path is turned
 * into a screen point.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Demo;
using FarmShop.Engine.Ui.Text;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Tests.Ui;

public sealed class BuilderTests : UiScene
{
    [Fact]
    public void A_template_builds_named_children_placed_by_anchor_presets()
    {
        var panel = UiBuild.Panel("ShopPanel")
            .Child(UiBuild.Image("bg").Stretch(10, 10, 10, 10).Color("#FFF1DA"))
            .Child(UiBuild.Button("closeBtn", label: "X").Size(80, 80).Anchor(UiAnchor.TopRight).Pos(-40, -40))
            .Child(UiBuild.Text("title", "Shop", 40).Anchor(UiAnchor.StretchTop).Size(-100, 60).Pos(0, -20))
            .Build(CanvasObject);

        Assert.NotNull(panel.GetComponent<CanvasGroup>());
        // The preset moves the pivot to the corner along with the anchor: the button's right edge
        // is 720 - 40 = 680 and its top 1280 - 40 = 1240, so an 80 pixel square starts at (600,
        // 1160).
        Assert.Equal(new RectF(600, 1160, 80, 80), GameObject.Find("Canvas/ShopPanel/closeBtn")!.GetComponent<RectTransform>()!.ScreenQuad().Bounds);
        // On a stretched axis the size is added to the parent's: 720 - 100 = 620 wide, leaving 50
        // on either side. The top sits at 1280 - 20 = 1260, so the bottom is at 1200.
        Assert.Equal(new RectF(50, 1200, 620, 60), GameObject.Find("Canvas/ShopPanel/title")!.GetComponent<RectTransform>()!.ScreenQuad().Bounds);
        Assert.Equal(Color.FromBytes(0xFF, 0xF1, 0xDA), panel.FindChild("bg")!.GetComponent<Image>()!.Color);
        Assert.Equal("X", panel.FindChild("closeBtn/Text")!.GetComponent<UiText>()!.Value);
    }

    [Fact]
    public void A_missing_sprite_leaves_a_flat_image_and_one_log_line()
    {
        using var log = new LogCapture();
        var go = UiBuild.Image("icon", "UI/Icon/nothing_here").Build(CanvasObject);
        // Asking for the same path twice proves the warning is not repeated; Assert.Single fails
        // on two lines as well as on none.
        UiBuild.Image("again", "UI/Icon/nothing_here").Build(CanvasObject);
        Assert.Null(go.GetComponent<Image>()!.Sprite);
        Assert.Single(log.Warnings, w => w.Message.Contains("UI/Icon/nothing_here"));
    }

    [Fact]
    public void A_term_shows_its_fallback_with_parameters_until_a_translator_knows_it_and_copies_keep_their_own()
    {
        var go = UiBuild.Text("label").Term("row", "Row {[index]} of {[count]}", ("index", 3), ("count", 50)).Build(CanvasObject);
        var label = go.GetComponent<UiText>()!;
        Assert.Equal("Row 3 of 50", label.Value);

        var copy = GameObject.Instantiate(go, CanvasObject.Transform);
        // Changing the copy's parameter must leave the source label at 3, which fails if both
        // terms share one parameter set.
        copy.GetComponent<TextTerm>()!.SetParameter("index", 4);
        Assert.Equal("Row 3 of 50", label.Value);
        Assert.Equal("Row 4 of 50", copy.GetComponent<UiText>()!.Value);

        try
        {
            TextTerm.Translator = (term, p) => term == "row" ? $"第{p["index"]}行" : null;
            // Labels already on screen pick up a new translator only through this refresh in the
            // test; a null answer from the translator means the term is unknown.
            TextTerm.RefreshAll();
            Assert.Equal("第3行", label.Value);
        }
        finally
        {
            // The translator is static, so leaving it set would leak into other tests.
            TextTerm.Translator = null;
        }
    }

    [Fact]
    public void The_sample_panel_lists_fifty_rows_whose_buttons_update_their_texts()
    {
        var sounds = new List<string>();
        var box = MessageBox.Create(CanvasObject.Transform);
        UiDemo.BuildSamplePanel(CanvasObject.Transform, box, sounds.Add);
        host.StepFrames();
        var content = GameObject.Find("Canvas/SamplePanel/Frame/List/Viewport/Content")!;
        Assert.Equal(50, content.Transform.ChildCount);

        Assert.True(host.Click("Canvas/SamplePanel/Frame/List/Viewport/Content/Row1/Buy"));
        // The angle brackets are part of the match, so a 1 elsewhere in the row's text cannot
        // satisfy it.
        Assert.Contains(">1<", content.FindChild("Row1/Info")!.GetComponent<UiText>()!.Value);
        Assert.Equal(["button"], sounds);

        host.Click("Canvas/SamplePanel/Frame/Message");
        Assert.True(box.IsOpen);
        host.Click("Canvas/MessageBox/Box/Buttons/No");
        Assert.Equal("No", GameObject.Find("Canvas/SamplePanel/Frame/Status")!.GetComponent<UiText>()!.Value);
    }

    [Fact]
    public void A_world_canvas_draws_in_the_world_by_its_sorting_order_and_takes_taps_above_the_world()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var bubble = UiBuild.Node("Tips").Size(200, 100)
            .Add<Canvas>(c =>
            {
                c.RenderMode = CanvasRenderMode.WorldSpace;
                c.SortingOrder = 401;
            })
            .Child(UiBuild.Button("Collect", label: "+5").Size(100, 50))
            .Build();
        bubble.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        bubble.Transform.LocalPosition = new Vector3(1, 2, 0);
        var clicks = 0;
        bubble.FindChild("Collect")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        host.StepFrames();
        // The camera shows the origin at the screen centre (360, 640) with 100 pixels to a unit,
        // so (1, 2) lands on (360 + 100, 640 + 200).
        Assert.Equal(new Vector2(460, 840), HeadlessHost.ScreenPointOf(bubble.FindChild("Collect")!));
        Assert.True(host.Click("Tips/Collect"));
        Assert.Equal(1, clicks);
        Assert.True(host.SceneRenderer.WorldDrawn >= 1);
    }
}
