/*
 * Judges what a full census walk of the booted game found against the shipped lists, and checks
 * the judging itself on small made-up cases. The walk needs a real game and collects results,
 * which CensusVerdict.Judge turns into failures and a record. The made-up cases boot no game: they
 * pass Judge a few keys, panel names and lists, and compare the failure texts it returns.
 */
using FarmShop.Game.Boot;
using FarmShop.Game.Tests.Boot.Census;
using Xunit.Abstractions;

namespace FarmShop.Game.Tests.Boot;

public sealed class ControlCensusTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_control_a_player_can_reach_has_an_effect_or_stands_on_a_list_with_its_reason()
    {
        using var game = new CensusGame();
        var census = new ControlCensus(game);

        census.Run();

        // Judged only once the walk is over, because the watch keeps learning the game's own
        // background changes while it runs.
        var controls = census.Results.Values.Select(r => (r.Key, r.IsAlive(game.Watch), r.Taps.Count > 0, r.Describe(game.Watch))).ToList();
        var (failures, record) = CensusVerdict.Judge(controls, census.SwitchedOff.Keys, [.. GameFeatures.Registry.Panels.Select(p => p.Type.Name)],
            [.. census.Opened.Select(t => t.Name)], CensusLists.Shipped);
        // Written before the assert, so a failing run still shows its record; notes alone fail
        // nothing.
        record.ForEach(output.WriteLine);
        census.Notes.ForEach(n => output.WriteLine("note: " + n));
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    /// <summary>
    /// In the third case the entry's trailing * covers "Escape over ShopPanel", so that dead key
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("MainPanel:Harvest", true, "MainPanel:Harvest", "works now, take it off KnownDead")]
    [InlineData("MainPanel:Harvest", false, "MainPanel:Shop", "dead control: MainPanel:Harvest")]
    [InlineData("Escape over ShopPanel", false, "Escape over *", null)]
    [InlineData("MainPanel:Shop", true, "MainPanel:Gone", "stale KnownDead entry")]
    public void A_known_dead_entry_must_name_a_control_still_dead(string key, bool alive, string entry, string? failure)
    {
        var lists = CensusLists.Shipped with { InertByDesign = Empty, OffByDesign = Empty, OpenedElsewhere = Empty, KnownDead = new Dictionary<string, string> { [entry] = "a fault" } };

        var (failures, _) = CensusVerdict.Judge([(key, alive, true, key)], [], [], [], lists);

        if (failure == null)
        {
            Assert.Empty(failures);
        }
        else
        {
            Assert.Contains(failures, f => f.StartsWith(failure, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_panel_never_opened_fails_unless_listed_and_a_known_dead_panel_that_opens_fails_too()
    {
        var lists = CensusLists.Shipped with
        {
            InertByDesign = Empty,
            OffByDesign = Empty,
            OpenedElsewhere = new Dictionary<string, string> { ["Panel:OfflineIncomePanel"] = "on coming back" },
            KnownDead = new Dictionary<string, string> { ["Panel:AutoBillPanel"] = "no tap opens it" },
        };

        var (failures, _) = CensusVerdict.Judge([], [], ["OfflineIncomePanel", "AutoBillPanel", "ShopPanel"], ["AutoBillPanel"], lists);

        // OfflineIncomePanel never opened either, but its OpenedElsewhere entry excuses it,
        // leaving exactly these two failures in this order.
        Assert.Equal(["opens now, take it off KnownDead (Panel:AutoBillPanel): Panel:AutoBillPanel", "never opened: Panel:ShopPanel"], failures);
    }

    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();
}
