using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The animals about the hen house (crop 1) and the cow shed (crop 2): they show once the house is unlocked.</summary>
public static class FarmAnimals
{
    /// <summary>The name of the animals' node under the plot.</summary>
    public const string NodeName = "Animals";

    /// <summary>Offset of the animals' drawing order, keeping them with the plants of the field.</summary>
    public const int OrderOffset = 5500;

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
            body.Transform.LocalScale = new Vector3(0.25f * scale, 0.25f * scale, 1);
            body.AddComponent<SpriteRenderer>().Sprite = sprite;
            var parts = animal.AddComponent<AnimalAnimation>();
            parts.animObjList = [new AnimationObj(body.Transform, 4, 0, 0.03f), new AnimationObj(body.Transform, 6, 0, 0.02f, onlyWalk: true)];
            var role = animal.AddComponent<FarmAnimal>();
            role.isCow = isCow;
            role.number = OrderOffset;
        }

        node.AddComponent<AnimalManager>();
    }
}
