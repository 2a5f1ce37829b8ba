namespace FarmShop.Game.Tests.Architecture.Fixture.Shop;

/// <summary>A feature type that calls the composition root: the layer rules must name it.</summary>
public static class BootCaller
{
    public static int Start() => Boot.Root.Started;
}
