using System.Diagnostics;
using Xunit.Abstractions;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// The game played from a new save by the autoplayer, for an hour (or the hours of
/// <see cref="AutoplaySoak.HoursVariable"/>), with focus changes, trips to the background and restarts in between.
/// </summary>
public sealed class AutoplaySoakTests(ITestOutputHelper output)
{
    [Fact(DisplayName = "A new game played through taps for an hour ends with nothing logged wrong, nothing stuck, the diamonds and goods adding up and the memory flat.")]
    public void A_played_session_leaves_the_game_sound()
    {
        var clock = Stopwatch.StartNew();
        using var soak = new AutoplaySoak(AutoplaySoak.HoursFromEnvironment());
        soak.Run();
        output.WriteLine(soak.Pacing.Render(soak.Hours));
        output.WriteLine($"{soak.Restarts} restarts, {clock.Elapsed.TotalSeconds:0} s of real time");
        output.WriteLine("panels: " + string.Join(", ", soak.Player.Panels.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}")));
        output.WriteLine(string.Join(Environment.NewLine, soak.Player.Moves.OrderByDescending(m => m.Value).Take(60).Select(m => $"{m.Value,6} {m.Key}")));
        output.WriteLine(string.Join(Environment.NewLine, soak.HourLines));
        output.WriteLine(soak.MemoryLines());
        output.WriteLine(string.Join(Environment.NewLine, soak.Warnings.OrderByDescending(w => w.Value).Select(w => $"warning {w.Value,5}: {w.Key}")));
        output.WriteLine(string.Join(Environment.NewLine, soak.Problems));
        Assert.Empty(soak.Problems);
    }
}
