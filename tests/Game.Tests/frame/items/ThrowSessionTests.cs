/*
 * Runs one throw of coins through a launched game session, with the real credit in place, to check
 * that the money arrives only after both the throw and the flight. The constructor prepares
 * painter, item templates and camera, which the throw needs to build and place its objects.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;
using FarmShop.Game.Tests.Data;

namespace FarmShop.Game.Tests.Frame;

public sealed class ThrowSessionTests : IDisposable
{
    private readonly GameSession session = new(frameDelta: 0.05f);
    private readonly GameDataScope data = new(ShippedGameData.Tables);

    public ThrowSessionTests()
    {
        session.Host.Resources.Painter = SpritePainter.Paint;
        ItemTemplates.Register(session.Host.Resources);
        new GameObject("Main Camera").AddComponent<Camera2D>();
    }

    public void Dispose()
    {
        // Running tweens are stopped first, before the data and session they may still use are
        // disposed.
        Tweens.KillAll();
        data.Dispose();
        session.Dispose();
    }

    [Fact]
    public void A_throw_of_three_coins_lies_in_the_restaurant_and_credits_three_money_two_seconds_plus_the_flight_later()
    {
        var manager = session.Launch();
        var mainView = new GameObject("MainView");
        new GameObject("Restaurant").Transform.SetParent(mainView.Transform, false);
        // The manager must know the main view before the throw, so that the container lands under
        // its Restaurant.
        manager.mainView = mainView;
        session.Host.StepFrames();
        int money = PlayerData.Money;

        ItemFly.ThrowAnimation(1, 3, new Vector3(0.5f, -1, 0));

        Assert.Equal(3, mainView.FindChild("Restaurant/" + ItemFly.ThrowContainerName)!.Transform.ChildCount);
        // Stops a frame short of the full wait, when the money must still be unchanged; two more
        // frames then cross it.
        session.Host.StepSeconds(ItemFly.ThrowTime + ItemFly.AnimationTime - FlyScene.FrameDelta);
        Assert.Equal(money, (int)PlayerData.Money);
        session.Host.StepFrames(2);
        Assert.Equal(money + 3, (int)PlayerData.Money);
    }
}
