using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Ui;

/// <summary>A headless host with a screen canvas "Canvas" and helpers to put elements on it.</summary>
public class UiScene
{
    protected readonly HeadlessHost host = new();

    protected UiScene()
    {
        CanvasObject = new GameObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    protected GameObject CanvasObject { get; }

    protected Canvas Canvas { get; }

    /// <summary>A centre-anchored element of the given size at an anchored position.</summary>
    protected static RectTransform Element(string name, GameObject parent, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform);
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>An element with an image that takes touches.</summary>
    protected static Image Box(string name, GameObject parent, Vector2 size, Vector2 position = default)
    {
        var rect = Element(name, parent, size, position);
        return rect.GameObject.AddComponent<Image>();
    }
}
