using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

public sealed class KitchenPropsTests : IDisposable
{
    private readonly KitchenWorld world = new();

    public void Dispose() => world.Dispose();

    private KitchenAnimation Prop(int level, string name) =>
        world.Table.subLevelObj[level].FindChild(name)!.GetComponent<KitchenAnimation>()!;

    private void StepUntil(Func<bool> condition, double limit)
    {
        for (var t = 0.0; t < limit && !condition(); t += 0.1)
        {
            world.Session.Host.StepSeconds(0.1);
        }

        Assert.True(condition());
    }

    [Fact]
    public void The_table_plays_its_levels_props_while_a_dish_cooks_faster_under_the_speed_up_and_stops_them_at_the_end()
    {
        Assert.Equal(KitchenProps.LevelCount, world.Table.subLevelObj.Count);
        Assert.True(world.Table.subLevelObj[0].ActiveSelf);
        Assert.All(world.Table.subLevelObj.Skip(1), look => Assert.False(look.ActiveSelf));
        var bottle = Prop(0, KitchenProps.Bottle);
        var knife = Prop(0, KitchenProps.Knife);
        var bottleRest = bottle.Transform.LocalPosition;
        var knifeRest = knife.Transform.LocalPosition;
        world.StockCrop(1, 10);
        world.Dishes.UnlockDish(1);
        world.Dishes.MakeDish(1, 2, 5);

        StepUntil(() => world.Table.isCooking, 2);
        Assert.True(bottle.isPlaying);
        Assert.True(knife.isPlaying);
        Assert.Equal((1f, 1f), (bottle.speed, knife.speed));
        Assert.Equal(knife.angle, knife.Transform.LocalRotation);
        var heights = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            world.Session.Host.StepSeconds(0.1);
            heights.Add(bottle.Transform.LocalPosition.Y);
        }

        Assert.True(heights.Max() > bottleRest.Y + 0.1f); // the bottle hopped
        Assert.All(world.Table.subLevelObj.Skip(1).SelectMany(l => l.GetComponentsInChildren<KitchenAnimation>(true)),
            p => Assert.False(p.isPlaying));

        // the speed-up finishes the dish at once, which stops the props; the next dish plays them three times as fast
        world.Dishes.CookingSpeedUp();
        Assert.False(bottle.isPlaying);
        Assert.Equal(knifeRest, knife.Transform.LocalPosition);
        StepUntil(() => bottle.isPlaying, 2);
        Assert.True(knife.isPlaying);
        Assert.Equal((DishManager.SpeedUpTime, DishManager.SpeedUpTime), (bottle.speed, knife.speed));

        // the last dish cooks 60 s / 3 and its end stops the props where they rest, the knife turned straight
        StepUntil(() => !bottle.isPlaying, 25);
        Assert.False(knife.isPlaying);
        Assert.Equal(bottleRest, bottle.Transform.LocalPosition);
        Assert.Equal(knifeRest, knife.Transform.LocalPosition);
        Assert.Equal(0, knife.Transform.LocalRotation);
        Assert.Empty(world.Dishes.cookingDishList);
    }
}
