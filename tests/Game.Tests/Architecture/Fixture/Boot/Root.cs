namespace FarmShop.Game.Tests.Architecture.Fixture.Boot;

/// <summary>The fixture's composition root.</summary>
public static class Root
{
    public static int Started { get; set; }
}
