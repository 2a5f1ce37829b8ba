using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tester;

/// <summary>
/// The button that opens the tester panel in debug and tester builds, in the screen's lower right corner;
/// a release build never shows it.
/// </summary>
public sealed class TesterButton : Component
{
    /// <summary>Makes the button under the canvas; none in a release build.</summary>
    public static GameObject? Create(Transform canvas)
    {
        if (!TestManager.IsShowDebugButton)
        {
            return null;
        }

        return UiBuild.Button("TesterButton", label: "", fontSize: 26).Sprite(FrameSprites.Load("Sprite/Frame/button_blue")).Sliced()
            .Color(Color.White).Size(150, 64).Anchor(UiAnchor.BottomRight).Pos(-16, 16)
            .TextColor(Color.White).Term("test_title", "Tester")
            .Add<ExButton>().Add<TesterButton>()
            .Build(canvas);
    }

    /// <summary>Opens the tester panel on a tap.</summary>
    protected internal override void Awake() =>
        GetComponent<Button>()?.OnClick.AddListener(() => UIPanelManager.Instance.PushPanel<TestPanel>());
}
