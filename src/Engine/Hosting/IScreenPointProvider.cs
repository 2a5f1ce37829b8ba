using System.Numerics;

namespace FarmShop.Engine.Hosting;

/// <summary>A component that knows where its object appears on the screen (interface rectangles do).</summary>
public interface IScreenPointProvider
{
    /// <summary>The centre of the object on the screen, in logical units.</summary>
    Vector2 ScreenCenter { get; }
}
