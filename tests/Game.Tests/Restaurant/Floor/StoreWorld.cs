using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Farm.Equipment;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>The restaurant over a real save with its store: the equipment manager hands the shelves to the store as the scene starts.</summary>
public sealed class StoreWorld : IDisposable
{
    private readonly EquipmentWorld equipment = new();

    /// <summary>Owns the shelves at the given levels (shelf index → level) before the scene starts.</summary>
    public StoreWorld(params (int Shelf, int Level)[] owned)
    {
        foreach (var (shelf, level) in owned)
        {
            PlayerData.SetEquipmentLevel(shelf, level);
        }
    }

    public StoreManager Store { get; private set; } = null!;

    public EquipmentWorld Equipment => equipment;

    public StoreWorld Start()
    {
        Store = equipment.Session.Add<StoreManager>();
        equipment.Start();
        return this;
    }

    public Shelf Shelf(int index) => (Shelf)equipment.Equipment(index);

    /// <summary>A kitchen dish object of a dish index, as the shelves receive it.</summary>
    public static BaseDish Dish(int dishIndex)
    {
        var go = new GameObject("Dish" + dishIndex);
        go.AddComponent<SpriteRenderer>();
        var dish = go.AddComponent<BaseDish>();
        dish.index = dishIndex;
        return dish;
    }

    /// <summary>Puts dishes of these indexes on the shelves, one after another, as the cooking table would.</summary>
    public List<BaseDish> Put(params int[] dishIndexes)
    {
        var dishes = dishIndexes.Select(Dish).ToList();
        foreach (var dish in dishes)
        {
            if (!Store.PutOnShelf(dish))
            {
                throw new InvalidOperationException($"dish {dish.index} found no place");
            }
        }

        return dishes;
    }

    public void Step(int frames = 10) => equipment.Session.Host.StepFrames(frames);

    public void Dispose() => equipment.Dispose();
}
