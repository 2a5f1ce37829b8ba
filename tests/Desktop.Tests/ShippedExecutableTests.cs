namespace FarmShop.Desktop.Tests;

public sealed class ShippedExecutableTests
{
    // the window smoke run drives the game from outside; none of it ships to players
    [Fact]
    public void The_game_executable_holds_no_part_of_the_smoke_run()
    {
        var shipped = typeof(DesktopOptions).Assembly;
        var smoke = typeof(Desktop.Smoke.ScreenCheck).Assembly;

        Assert.NotEqual(shipped, smoke);
        Assert.DoesNotContain(shipped.GetTypes(), t => t.Namespace?.StartsWith("FarmShop.Desktop.Smoke", StringComparison.Ordinal) == true);
    }
}
