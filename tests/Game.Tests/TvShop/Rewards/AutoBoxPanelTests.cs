using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The box panel's opening in the booted game with its pictures painted, a box bought in the shop by taps.</summary>
public sealed class AutoBoxPanelTests : IDisposable
{
    private readonly PlayingScene scene = new(paint: true);

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    // the shop from the main panel, and its gold box bought with the diamonds it costs: the box panel opening
    private AutoBoxPanel BuyGoldBox()
    {
        scene.Tap(MainPanel.Instance!.GameObject.FindChild("TopArea/Diamond/Add"));
        var shop = Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
        PlayerData.AddPublicItems(PlayerData.DiamondItem, 600 - PlayerData.GetPublicItems(PlayerData.DiamondItem));
        Host.Tap(HeadlessHost.ScreenPointOf(shop.GameObject.FindChild("Frame/List/Viewport/Content/Boxes/BoxGold")!));
        return Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact(DisplayName = "A box shakes, opens in three frames and lets out one reward, which travels from the box to its place in the grid; the box opens again for each of the rest.")]
    public void The_opening_and_each_rows_path()
    {
        var panel = BuyGoldBox();
        var (image, frames) = (panel.box!, panel.openFrames);
        var rows = Enumerable.Range(0, panel.content!.ChildCount).Select(i => panel.content.GetChild(i).GameObject).ToList();
        float Alpha(GameObject row) => row.GetComponent<CanvasGroup>()!.Alpha;
        Assert.Equal(3, frames.Where(f => f != null).Distinct().Count());
        Assert.Same(frames[0], image.Sprite);
        Assert.True(rows.Count > 3);

        // closed and shaking, every reward hidden in it
        var scales = new List<float>();
        Assert.True(Host.StepUntil(() =>
        {
            scales.Add(image.Transform.LocalScale.X);
            return image.Sprite != frames[0];
        }, 60));
        Assert.Contains(scales, s => s > 1.01f || s < 0.99f);
        Assert.All(rows, r => Assert.Equal(0, Alpha(r)));
        Assert.Same(frames[1], image.Sprite);
        Assert.True(Host.StepUntil(() => image.Sprite == frames[2], 10));

        // with the open box the first reward comes out of it, the others still inside
        var boxAt = image.Transform.Position;
        Assert.Equal([1f, 0f], rows.Take(2).Select(Alpha));
        var leaving = rows[0].Transform.Position;
        Host.StepSeconds(AutoBoxPanel.RevealStep / 2);
        var halfway = rows[0].Transform.Position;

        var reopened = 0;
        var wasOpen = true;
        Assert.True(Host.StepUntil(() =>
        {
            var open = image.Sprite == frames[2];
            reopened += wasOpen && !open ? 1 : 0;
            wasOpen = open;
            return panel.allRevealed;
        }, 600));
        Assert.Equal(rows.Count - 1, reopened);
        Assert.All(rows, r => Assert.Equal(1, Alpha(r)));

        // each row ends at the grid's own place for it, and the first passed halfway along its way there
        var ended = rows.Select(r => r.Transform.Position).ToList();
        LayoutRebuilder.ForceRebuild(RectTransform.Of(panel.content.GameObject));
        Assert.Equal(ended, rows.Select(r => r.Transform.Position));
        // on the straight way from the box to the place, about half of it done
        var along = Vector3.Dot(halfway - boxAt, ended[0] - boxAt) / Vector3.DistanceSquared(boxAt, ended[0]);
        var aside = Vector3.Distance(boxAt + (along * (ended[0] - boxAt)), halfway);
        Assert.True(along is > 0.35f and < 0.75f && aside < 2, $"{halfway} is not halfway from {boxAt} to {ended[0]}");
        var way = Vector3.Distance(boxAt, ended[0]);
        Assert.True(way > 100);
        Assert.True(Vector3.Distance(boxAt, leaving) < way * 0.15f, $"{leaving} is not at the box {boxAt}");
    }

    [Fact(DisplayName = "A close tap during the reveal puts every reward left in its place at the next step, laid out by the grid again; the next tap collects.")]
    public void A_close_tap_during_the_reveal()
    {
        var panel = BuyGoldBox();
        Assert.True(Host.StepUntil(() => panel.revealed == 1, 60));

        Assert.True(Host.Click("Canvas/AutoBoxPanel(Clone)/Frame/Close"));
        Assert.True(Host.StepUntil(() => panel.allRevealed, 30));
        Host.StepFrames();

        var rows = Enumerable.Range(0, panel.content!.ChildCount).Select(i => panel.content.GetChild(i)).ToList();
        var placed = rows.Select(r => r.Position).ToList();
        LayoutRebuilder.ForceRebuild(RectTransform.Of(panel.content.GameObject));
        Assert.Equal(placed, rows.Select(r => r.Position));
        Assert.All(rows, r => Assert.Equal(1, r.GameObject.GetComponent<CanvasGroup>()!.Alpha));
        Assert.False(panel.collected);
        Assert.True(Host.Click("Canvas/AutoBoxPanel(Clone)/Frame/Close"));
        Assert.True(panel.collected);
    }
}
