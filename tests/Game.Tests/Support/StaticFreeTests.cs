using NetArchTest.Rules;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// Test classes with a collection of their own run beside the game world's tests, so none of them may reach the
/// world, a scope over one static, a host, the save or the log.
/// </summary>
public sealed class StaticFreeTests
{
    private static readonly string[] ambient =
    [
        typeof(TestWorld).FullName!, typeof(GameSession).FullName!, typeof(LogCapture).FullName!,
        typeof(Data.GameDataScope).FullName!, typeof(Core.RandomSourceScope).FullName!,
        "FarmShop.Engine.Hosting", "FarmShop.Engine.Logging.Log", "FarmShop.Game.Data.Player.PlayerData",
    ];

    [Fact]
    public void Classes_run_beside_the_world_touch_no_ambient_static()
    {
        var parallel = Types.InAssembly(typeof(StaticFreeTests).Assembly).That().HaveCustomAttribute(typeof(CollectionAttribute)).GetTypes().ToList();
        Assert.Contains(parallel, t => t.Name == "SaveCrashTests");
        var result = Types.InAssembly(typeof(StaticFreeTests).Assembly).That().HaveCustomAttribute(typeof(CollectionAttribute))
            .ShouldNot().HaveDependencyOnAny(ambient).GetResult();
        Assert.True(result.IsSuccessful, string.Join(", ", result.FailingTypeNames ?? []));
    }
}
