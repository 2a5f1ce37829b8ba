using FarmShop.Game.Core;
using FarmShop.Game.Tester;

namespace FarmShop.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("--data-dir out/data", false, 0)]
    [InlineData("--data-dir=some/where --demo", true, 0)]
    [InlineData("--data-dir --demo", true, 1)]
    [InlineData("--fullscreen --data-dir", false, 2)]
    // the window smoke run is a test program of its own: the game does not know its option
    [InlineData("--smoke out", false, 2)]
    public void The_command_line_is_read_and_every_mistake_listed(string line, bool demo, int problems)
    {
        var options = DesktopOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(demo, options.Demo);
        Assert.Equal(problems, options.Problems.Count);
    }

    // the compiler configuration plays no part: a Debug compile without an option is a player's build too
    [Theory]
    [InlineData("", BuildMode.Release)]
    [InlineData("--data-dir out", BuildMode.Release)]
    [InlineData("--tester", BuildMode.Tester)]
    [InlineData("--debug --data-dir out", BuildMode.Debug)]
    [InlineData("--demo --tester", BuildMode.Tester)]
    public void The_build_mode_is_chosen_on_the_command_line(string line, BuildMode mode)
    {
        var options = DesktopOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(mode, options.Mode);
        Assert.Empty(options.Problems);
        Assert.Equal(BuildMode.Release, TestManager.DefaultMode);
    }
}
