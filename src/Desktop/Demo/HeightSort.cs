using FarmShop.Engine.Core;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// Keeps an object's z equal to its height on the ground, so whatever stands lower on the
/// screen (nearer the viewer) is drawn over what stands behind it.
/// </summary>
public sealed class HeightSort : Component
{
    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        var p = Transform.Position;
        if (p.Z != p.Y)
        {
            Transform.Position = p with { Z = p.Y };
        }
    }
}
