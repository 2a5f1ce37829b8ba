using System.Globalization;
using FarmShop.Game.Data;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.SaveCrashChild;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>
/// The booted game plays in a child process (a sale, a customer's bill with its thrown stars and diamonds, a harvest) and ends
/// at a moment of the flights: killed, sent SIGTERM, SIGINT or SIGHUP, or quit as by the window. Whatever it ends on, every gain the
/// taps showed flying home and every spend they made is in the reopened save exactly once. An advert killed on its end
/// card after it reported its reward is paid once by the next start.
/// </summary>
[Collection(nameof(SaveCrashTests))]
public sealed class PaymentKillSweepTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    // the sale is tapped at 0 (its coins land at 1), the bill at 0.9 (coins land at 1.9, the thrown stars and diamonds
    // lie until 2.9 and land at 3.9), the harvest at 2.2 (lands at 3.2)
    [Theory(DisplayName = "A game killed, terminated or quit while its gains fly or lie has every gain and spend its taps acknowledged in the save, once.")]
    [InlineData(0.3, "kill")]
    [InlineData(1.4, "kill")]
    [InlineData(2.5, "kill")]
    [InlineData(3.4, "kill")]
    [InlineData(1.4, "TERM")]
    [InlineData(3.4, "TERM")]
    [InlineData(2.5, "INT")]
    [InlineData(3.4, "HUP")]
    [InlineData(1.4, "quit")]
    [InlineData(2.5, "quit")]
    public void Every_acknowledged_payment_is_in_the_reopened_save_once(double stopAt, string ending)
    {
        List<string> lines;
        var mode = ending is "kill" or "quit" ? ending : "term";
        using (var child = SaveChild.Start("play", folder.Path, stopAt.ToString(CultureInfo.InvariantCulture), mode))
        {
            Assert.True(child.WaitFor("at", patience), string.Join('\n', child.Lines.Where(l => !l.StartsWith('['))));
            switch (ending)
            {
                case "kill":
                    child.Kill();
                    break;
                case "quit":
                    Assert.True(child.WaitForExit(patience));
                    Assert.Equal(0, child.ExitCode);
                    break;
                default:
                    Assert.True(child.Signal(ending));
                    Assert.True(child.WaitForExit(patience));
                    Assert.Equal(0, child.ExitCode);
                    break;
            }

            lines = child.Lines;
        }

        Assert.DoesNotContain(lines, l => l.StartsWith("error", StringComparison.Ordinal));
        var plots = Sum(lines, "startplot");
        foreach (var (crop, change) in Sum(lines, "plot"))
        {
            plots[crop] += change;
        }

        // the taps due before the end were made: the sale always, the bill with its diamonds after 0.9, the harvest after 2.2
        Assert.Contains("ack 1001 -30", lines);
        Assert.Equal(stopAt > 0.9, lines.Any(l => l.StartsWith("ack 2 ", StringComparison.Ordinal)));
        Assert.Equal(stopAt > 2.2, lines.Any(l => l.StartsWith("plot ", StringComparison.Ordinal) && l != "plot 3 0"));
        using var save = AcknowledgedInSave(lines);
        Assert.Equal(plots, plots.Keys.ToDictionary(c => c, c => save.GetCrop(c).Num));
    }

    // the order claimed at 0 flies until 1; the box bought at 0 is shown by a tap at 0.6 and taken by one at 1.2 (its
    // contents fly until 2.2); the trip's rewards taken at 0 fly until 1; the wheel spun at 0 holds its prize until the
    // collect at about 2.9; the guide's reward and the task's claimed at 0 fly until 1
    [Theory(DisplayName = "A game killed while an order claim, a shop box, a trip's rewards, the wheel's prize, a guide's reward or a task's claim flies or is held has every gain and spend its taps acknowledged in the save, once.")]
    [InlineData("order", 0.4)]
    [InlineData("order", 1.3)]
    [InlineData("box", 0.3)]
    [InlineData("box", 1.6)]
    [InlineData("trip", 0.4)]
    [InlineData("trip", 1.3)]
    [InlineData("wheel", 1.0)]
    [InlineData("wheel", 3.3)]
    [InlineData("guide", 0.4)]
    [InlineData("task", 0.4)]
    public void Every_acknowledged_payment_of_each_kind_is_in_the_save_killed_once(string kind, double stopAt)
    {
        var lines = PlayKilled(kind, stopAt);
        Assert.Contains(lines, l => l.StartsWith("ack ", StringComparison.Ordinal));
        using var save = AcknowledgedInSave(lines);

        // what paid is used up in the save with the payment
        switch (kind)
        {
            case "order":
                Assert.NotEqual(OrderState.FINISH, save.GetOrderFormData(PlaySession.OrderSlot).Status);
                break;
            case "trip":
                Assert.All(save.GetAdventureData(), s => Assert.Equal(0, s.adventureCount));
                break;
            case "guide":
                Assert.Equal(1, save.GetGuideStatus(PlaySession.ClaimedGuide).status);
                break;
            case "task":
                Assert.Equal(FarmShop.Game.Data.TaskStatus.TaskFinished, (FarmShop.Game.Data.TaskStatus)save.GetDailyTask(PlaySession.ClaimedTask).Status);
                break;
        }
    }

    // the advert's button is tapped at 0; its advert reports the reward at 3 and then stays on its end card
    [Theory(DisplayName = "A game killed while a tip jar's, a shopping or an exchange advert plays pays nothing for it; killed on its end card, the next start pays its reward once, and the start after it nothing more.")]
    [InlineData("triple", 1.5)]
    [InlineData("triple", 4.5)]
    [InlineData("goods", 1.5)]
    [InlineData("goods", 4.5)]
    [InlineData("trade", 1.5)]
    [InlineData("trade", 4.5)]
    public void An_advert_reward_reported_before_a_kill_is_paid_once_by_the_next_start(string kind, double stopAt)
    {
        var lines = PlayKilled(kind, stopAt);
        var expected = Expected(lines, stopAt > PlaySession.AdvertPlays ? ["ack", "owed"] : ["ack"]);

        Assert.Contains(lines, l => l.StartsWith("owed ", StringComparison.Ordinal));
        for (var start = 0; start < 2; start++)
        {
            using var next = SaveChild.Start("resume", folder.Path, kind);
            Assert.True(next.WaitForExit(patience));
            Assert.Equal(0, next.ExitCode);
            Assert.DoesNotContain(next.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
            Assert.Contains("kept 0", next.Lines);
            var stock = Sum(next.Lines, "stock");
            Assert.Equal(expected, expected.Keys.ToDictionary(i => i, i => stock.GetValueOrDefault(i)));
        }
    }

    // the reopened save, which holds every watched item at its start count plus what the taps acknowledged
    private DataService AcknowledgedInSave(List<string> lines)
    {
        var expected = Expected(lines, ["ack"]);
        var save = folder.Open();
        Assert.Equal(expected, expected.Keys.ToDictionary(i => i, save.GetStuffCount));
        return save;
    }

    // the kind played alone in a child killed once it stopped; its lines, none of them an error
    private List<string> PlayKilled(string kind, double stopAt)
    {
        List<string> lines;
        using (var child = SaveChild.Start("play", folder.Path, stopAt.ToString(CultureInfo.InvariantCulture), "kill", kind))
        {
            Assert.True(child.WaitFor("at", patience), string.Join('\n', child.Lines.Where(l => !l.StartsWith('['))));
            child.Kill();
            lines = child.Lines;
        }

        Assert.DoesNotContain(lines, l => l.StartsWith("error", StringComparison.Ordinal));
        return lines;
    }

    // every watched item at its start count plus the changes of the given kinds of line
    private static Dictionary<int, int> Expected(List<string> lines, string[] changes)
    {
        var expected = Sum(lines, "start");
        foreach (var (item, change) in changes.SelectMany(c => Sum(lines, c)))
        {
            expected[item] = expected.GetValueOrDefault(item) + change;
        }

        return expected;
    }

    private static Dictionary<int, int> Sum(List<string> lines, string kind)
    {
        var sums = new Dictionary<int, int>();
        foreach (var parts in lines.Select(l => l.Split(' ')).Where(p => p.Length == 3 && p[0] == kind))
        {
            var key = int.Parse(parts[1], CultureInfo.InvariantCulture);
            sums[key] = sums.GetValueOrDefault(key) + int.Parse(parts[2], CultureInfo.InvariantCulture);
        }

        return sums;
    }
}
