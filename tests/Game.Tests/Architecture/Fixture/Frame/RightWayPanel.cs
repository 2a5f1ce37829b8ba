namespace FarmShop.Game.Tests.Architecture.Fixture.Frame;

/// <summary>A frame type that uses only the layer below it.</summary>
public static class RightWayPanel
{
    public static int Count { get; set; }

    public static double Now() => Core.WrongWayClock.PanelName().Length;
}
