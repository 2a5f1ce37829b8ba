using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The life about the hen house (crop 1) and the cow shed (crop 2): the hens or cows that roam their areas and a
/// butterfly that rests and flits over the roof. They show once the house is unlocked.
/// </summary>
public static class FarmAnimals
{
    /// <summary>The name of the animals' node under the plot.</summary>
    public const string NodeName = "Animals";

    /// <summary>Offset of the animals' drawing order, keeping them with the plants of the field.</summary>
    public const int OrderOffset = 5500;

    /// <summary>The size of an animal on the farm, times the plot's scale.</summary>
    public const float AnimalSize = 0.5f;

    /// <summary>The butterfly's picture.</summary>
    public const string ButterflySprite = "Sprite/Icon/butterfly";

    /// <summary>The butterfly's drawing order, above the house and the markers.</summary>
    public const int ButterflyOrder = 26050;

    /// <summary>Looks of the animals: the chick for the hen house, the cow for the cow shed.</summary>
    public const int HenLook = 8, CowLook = 12;

    /// <summary>Adds the animals of the house to its plot; other plots get none.</summary>
    public static void Attach(GameObject plot, int cropIndex, float scale)
    {
        if (cropIndex is not (1 or 2))
        {
            return;
        }

        var node = new GameObject(NodeName);
        node.Transform.SetParent(plot.Transform);
        node.Transform.LocalPosition = Vector3.Zero;
        var isCow = cropIndex == 2;
        var sprite = EngineResources.LoadSprite(SpritePaths.Customer(isCow ? CowLook : HenLook));
        var count = isCow ? 2 : 3;
        for (var i = 0; i < count; i++)
        {
            var animal = new GameObject((isCow ? "Cow" : "Hen") + (i + 1));
            animal.Transform.SetParent(node.Transform);
            animal.Transform.LocalPosition = new Vector3((i - 1) * 0.5f, -0.6f, 0);
            var body = new GameObject("Body");
            body.Transform.SetParent(animal.Transform);
            body.Transform.LocalScale = new Vector3(AnimalSize * scale, AnimalSize * scale, 1);
            body.AddComponent<SpriteRenderer>().Sprite = sprite;
            var parts = animal.AddComponent<AnimalAnimation>();
            parts.animObjList = [new AnimationObj(body.Transform, 4, 0, 0.03f), new AnimationObj(body.Transform, 6, 0, 0.02f, onlyWalk: true)];
            var role = animal.AddComponent<FarmAnimal>();
            role.isCow = isCow;
            role.number = OrderOffset;
        }

        node.AddComponent<AnimalManager>();
        AddButterfly(node.Transform, scale, isCow);
    }

    /// <summary>
    /// A butterfly with its points about the house: it glides from one to the next and its wings beat while it
    /// flies (the animator's "Fly" state, entered on "isFly").
    /// </summary>
    public static ButterFly AddButterfly(Transform parent, float scale, bool isCow)
    {
        var butterfly = new GameObject("ButterFly");
        butterfly.Transform.SetParent(parent);
        var wings = new GameObject("Wings");
        wings.Transform.SetParent(butterfly.Transform);
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(wings.Transform);
        picture.Transform.LocalScale = new Vector3(0.3f * scale, 0.3f * scale, 1);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite(ButterflySprite);
        renderer.SortingOrder = ButterflyOrder;
        var animator = wings.AddComponent<Animator>();
        var rest = animator.AddState("Rest", 1).Looping();
        var fly = animator.AddState("Fly").Looping().Animate(AnimatedProperty.ScaleX, (0f, 1f), (0.09f, 0.35f), (0.18f, 1f));
        rest.To(fly).When(ButterFly.FlyParameter);
        fly.To(rest).When(ButterFly.FlyParameter, false);
        animator.EntryState = rest;
        var flight = butterfly.AddComponent<ButterFly>();
        flight.animator = animator;
        flight.speed = 0.8f;
        var side = isCow ? -1 : 1;
        flight.positionList = [new Vector3(-0.9f * side, 0.9f, 0), new Vector3(0.2f * side, 1.4f, 0), new Vector3(1.1f * side, 0.5f, 0), new Vector3(0.4f * side, -0.9f, 0)];
        return flight;
    }
}
