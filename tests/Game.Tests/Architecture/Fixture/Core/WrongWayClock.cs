namespace FarmShop.Game.Tests.Architecture.Fixture.Core;

/// <summary>A bottom-layer type that reaches up into the frame: the layer rules must name it.</summary>
public static class WrongWayClock
{
    public static string PanelName() => nameof(Frame.RightWayPanel) + Frame.RightWayPanel.Count;
}
