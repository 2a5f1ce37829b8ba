/*
 * Checks which namespaces and assemblies depend on which, by inspecting compiled types with
 * NetArchTest instead of running the game. The order of the layers lives in LayerRules; the
 * fixture types in this test assembly show that those rules do report a wrong reference.
 */
using System.Reflection;
using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Tools.StandIn;
using NetArchTest.Rules;

namespace FarmShop.Game.Tests.Architecture;

public sealed class LayerTests
{
    private static readonly Assembly game = typeof(GameBoot).Assembly;
    private static readonly Assembly engine = typeof(GameObject).Assembly;

    [Fact]
    public void No_layer_of_the_game_references_one_above_it()
    {
        Assert.Empty(LayerRules.Violations(Types.InAssembly(game), "FarmShop.Game"));
    }

    [Fact]
    public void A_wrong_way_reference_is_caught_and_named()
    {
        // With the fixture's namespace as root, Core, Frame and Boot take their usual ranks, and
        // Shop, not being one of the fixed layer names, counts as a feature.
        var violations = LayerRules.Violations(Types.InAssembly(typeof(LayerTests).Assembly), "FarmShop.Game.Tests.Architecture.Fixture");

        Assert.Contains(violations, v => v.Contains("Fixture.Core.WrongWayClock", StringComparison.Ordinal));
        Assert.Contains(violations, v => v.Contains("Fixture.Shop.BootCaller", StringComparison.Ordinal));
        // Each violation names the offending type, not its target, so WrongWayClock's use of this
        // panel does not put the panel in the list.
        Assert.DoesNotContain(violations, v => v.Contains("Fixture.Frame.RightWayPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void The_engine_knows_no_game_and_only_the_desktop_knows_raylib()
    {
        Assert.True(Types.InAssembly(engine).ShouldNot().HaveDependencyOnAny("FarmShop.Game", "Raylib_cs").GetResult().IsSuccessful);
        Assert.True(Types.InAssembly(game).ShouldNot().HaveDependencyOn("Raylib_cs").GetResult().IsSuccessful);
    }

    [Fact]
    public void The_stand_in_servers_know_neither_the_desktop_nor_raylib()
    {
        Assert.True(Types.InAssembly(typeof(StandInServer).Assembly).ShouldNot().HaveDependencyOnAny("FarmShop.Desktop", "Raylib_cs").GetResult().IsSuccessful);
    }
}
