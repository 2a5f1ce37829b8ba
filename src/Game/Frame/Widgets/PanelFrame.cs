using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>The look shared by the framed panels: a dimmed screen, a painted board "Frame" with a titled ribbon and a close button "Frame/Close".</summary>
public static class PanelFrame
{
    /// <summary>The brown of titles' outlines and of body text.</summary>
    public static readonly Color Brown = Color.FromBytes(0x8A, 0x4B, 0x1E);

    /// <summary>A panel named <paramref name="name"/> carrying <typeparamref name="T"/>, over a dimmed screen, with the board.</summary>
    public static UiNode Panel<T>(string name, UiNode frame)
        where T : Component, new() => UiBuild.Panel(name).Add<T>().Child(UiBuild.Blocker()).Child(frame);

    /// <summary>The board of the size with the title's term on its ribbon and the close button in its corner.</summary>
    public static UiNode Frame(float width, float height, string titleTerm, string titleFallback) =>
        UiBuild.Image("Frame").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(width, height)
            .Child(UiBuild.Image("Ribbon").Sprite(FrameSprites.Load("Sprite/Frame/ribbon")).Sliced().Size(440, 104)
                .Anchor(UiAnchor.Top).Pos(0, 34)
                .Child(UiBuild.Text("Title", "", 40).Stretch(0, 14, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                    .Outline(Brown, 2).Term(titleTerm, titleFallback)))
            .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(14, 14)
                .Add<ExButton>());

    /// <summary>A painted button with a white outlined label.</summary>
    public static UiNode Button(string name, string colour, float width, float height, float fontSize = 32) =>
        UiBuild.Button(name, label: "", fontSize: fontSize).Sprite(FrameSprites.Load("Sprite/Frame/" + colour)).Sliced().Color(Color.White)
            .Size(width, height).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f).Add<ExButton>();

    /// <summary>
    /// Narrows a painted button's own label to the room right of the icon at its left edge, which ends
    /// <paramref name="iconEnd"/> in from that edge, and <paramref name="right"/> short of its right edge (clear of a red
    /// dot in its corner), so that the word is never written over the icon.
    /// </summary>
    public static void WordRightOfIcon(GameObject button, float iconEnd, float right = 8)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (button.FindChild("Text") is { } label)
        {
            RectTransform.Of(label).Stretch(iconEnd + 4, 0, right, 0);
        }
    }

    /// <summary>A brown body text.</summary>
    public static UiNode Body(string name, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiBuild.Text(name, text, size).Align(alignment).TextColor(Brown);
}
