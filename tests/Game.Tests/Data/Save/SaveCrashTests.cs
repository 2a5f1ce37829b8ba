using System.Globalization;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using Xunit.Abstractions;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>
/// A child process writing the save is killed again and again; what it acknowledged must survive. It opens its own
/// save files directly and touches no ambient static, so it runs beside the game world's tests.
/// </summary>
[Collection(nameof(SaveCrashTests))]
public sealed class SaveCrashTests : IDisposable
{
    private const int Rounds = 50;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);
    private readonly SaveFolder folder = new();
    private readonly ITestOutputHelper output;

    public SaveCrashTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_write_acknowledged_before_a_SIGKILL_is_in_the_save_when_it_reopens()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var roundsWithWrites = 0;
        var writes = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var first = round * 1_000_000;
            List<int> acknowledged;
            using (var child = SaveChild.Start("write", folder.Path, first.ToString(CultureInfo.InvariantCulture)))
            {
                // Every fifth round is cut short while the child is still starting or opening the save.
                if (round % 5 == 0)
                {
                    Thread.Sleep(random.Next(0, 150));
                }
                else
                {
                    Assert.True(child.WaitFor("open", patience), $"round {round}: {string.Join('\n', child.Lines)}");
                    Thread.Sleep(random.Next(0, 120));
                }

                child.Kill();
                acknowledged = child.Lines.Where(l => l.StartsWith("ack ", StringComparison.Ordinal))
                    .Select(l => int.Parse(l[4..], CultureInfo.InvariantCulture)).ToList();
            }

            using var save = folder.Open();
            Assert.Null(save.Recovered);
            var lost = acknowledged.Where(n => save.GetStuffData(n).count != n).ToList();
            Assert.True(lost.Count == 0, $"seed {seed}, round {round}: lost {string.Join(", ", lost)} of {acknowledged.Count}");
            if (acknowledged.Count > 0)
            {
                var total = SaveText.ReadInt(save.GetCommon(CommonDataType.TotalMoney).Value, -1, "TotalMoney");
                Assert.True(total >= acknowledged[^1], $"seed {seed}, round {round}: total {total}, last {acknowledged[^1]}");
                roundsWithWrites++;
                writes += acknowledged.Count;
            }
        }

        output.WriteLine($"seed {seed}: {roundsWithWrites} of {Rounds} rounds killed while writing, {writes} writes acknowledged");
        Assert.True(roundsWithWrites >= Rounds / 2, $"only {roundsWithWrites} rounds were killed while writing");
    }
}
