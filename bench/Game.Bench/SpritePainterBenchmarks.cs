using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Bench;

/// <summary>How long the sprite painter takes for typical sprites: items should take a few milliseconds.</summary>
[MemoryDiagnoser]
public class SpritePainterBenchmarks
{
    /// <summary>The sprite to paint: an item, a customer, an icon and a 256-pixel piece of equipment.</summary>
    [Params("Sprite/Crop/3", "Sprite/Dish/13", "Sprite/Customer/Main/15", "Sprite/UI/zuan1", "Sprite/Equipment/19_4")]
    public string Path { get; set; } = "";

    /// <summary>Paints the sprite from its path.</summary>
    [Benchmark]
    public PixelImage? Paint() => SpritePainter.Paint(Path);
}
