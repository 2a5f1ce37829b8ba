/*
 * Tests how the boot turns a fixed order of manager names into entries. One test reads the ready
 * list of the shipped game, the other asks for the list of a registry built by hand, and both
 * watch the captured log, where a missing manager shows.
 */
using FarmShop.Game.Boot;
using FarmShop.Game.Frame;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Tests.Shared;

namespace FarmShop.Game.Tests.Boot;

public sealed class SceneManagersTests
{
    [Fact(DisplayName = "Every manager of the loading order is registered by its feature, and the shipped game logs no error for one.")]
    public void The_shipped_features_register_every_manager_of_the_order()
    {
        using var log = new LogCapture();

        var entries = SceneManagers.All;

        Assert.Equal(SceneManagers.Order, entries.Select(e => e.Name));
        Assert.Empty(log.Errors);
    }

    [Fact(DisplayName = "A manager of the order that no feature registered is left out with an error naming it, not skipped in silence.")]
    public void A_manager_no_feature_registered_is_an_error()
    {
        using var log = new LogCapture();
        var registry = new GameRegistry();
        registry.Manager<TaskManager>("TaskManager");

        var entries = SceneManagers.For(registry);

        Assert.Equal(["TaskManager"], entries.Select(e => e.Name));
        // Only TaskManager is registered, so the other Count - 1 names must each bring an error.
        Assert.Equal(SceneManagers.Order.Count - 1, log.Errors.Count);
        Assert.Equal(1, log.Count(Engine.Logging.LogLevel.Error, "CropManager"));
    }
}
