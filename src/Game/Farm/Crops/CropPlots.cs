using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// Makes a farm plot object a crop plot: its plants under "ImageCrop" (four stages for the animal houses, four
/// ripening plants for crops 3 and 4, six growing plants for the other fields), the tappable area and the plot
/// component, which loads itself from the save when the scene starts.
/// </summary>
public static class CropPlots
{
    /// <summary>The drawing order of the plants, above the field's picture.</summary>
    public const int PlantOrder = 25500;

    /// <summary>The drawing order of the level plate on the plot's sign, above the plants.</summary>
    public const int LevelOrder = PlantOrder + 20;

    private static readonly Vector2[] stagePlaces = [new(-0.45f, -0.35f), new(0.45f, -0.35f), new(-0.45f, 0.25f), new(0.45f, 0.25f)];

    private static readonly Vector2[] fieldPlaces =
        [new(-0.6f, 0.25f), new(0, 0.25f), new(0.6f, 0.25f), new(-0.6f, -0.3f), new(0, -0.3f), new(0.6f, -0.3f)];

    /// <summary>Adds the plants, the tappable area and the plot component for the crop.</summary>
    public static BaseCrop Attach(GameObject plot, int cropIndex, float scale, GameObject plants, GameObject billboard)
    {
        var icon = EngineResources.LoadSprite(SpritePaths.Crop(cropIndex));
        var growing = BaseCrop.plantCropList.Contains(cropIndex);
        var places = growing ? fieldPlaces : stagePlaces;
        for (var i = 0; i < places.Length; i++)
        {
            var plant = new GameObject("Plant" + (i + 1));
            plant.Transform.SetParent(plants.Transform);
            plant.Transform.LocalPosition = new Vector3(places[i] * scale * 0.7f, 0);
            var renderer = plant.AddComponent<SpriteRenderer>();
            renderer.Sprite = icon;
            renderer.SortingOrder = PlantOrder + i;
            if (growing)
            {
                var animation = plant.AddComponent<CropAnimation>();
                animation.minScale = 0.1f * scale;
                animation.maxScale = 0.45f * scale;
                plant.Transform.LocalScale = new Vector3(animation.minScale, animation.minScale, 1);
            }
            else
            {
                plant.Transform.LocalScale = new Vector3(0.35f * scale, 0.35f * scale, 1);
            }
        }

        plot.AddComponent<BoxCollider2D>().Size = new Vector2(2.2f * scale, 1.6f * scale);
        var crop = plot.AddComponent<BaseCrop>();
        crop.mIndex = cropIndex;
        crop.imageCrop = plants;
        crop.billboard = billboard;
        crop.txtLevel = LevelSign(billboard);
        FarmAnimals.Attach(plot, cropIndex, scale);
        return crop;
    }

    // the plate on the plot's sign that shows its level; the plot writes the level as it loads
    private static WorldText LevelSign(GameObject billboard)
    {
        var plate = ScenePieces.Child(billboard.Transform, "Level", Vector3.Zero);
        ScenePieces.Paint(plate, UiSprites.Panel, new Vector2(0.8f, 0.34f), new Color(1, 1, 1, 0.85f), LevelOrder).Sliced = true;
        var text = ScenePieces.Child(plate.Transform, "Text", Vector3.Zero).AddComponent<WorldText>();
        text.FontSize = 0.24f;
        text.Color = Color.FromBytes(0x5D, 0x44, 0x17);
        text.SortingOrder = LevelOrder + 1;
        return text;
    }
}
