using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Demo;

/// <summary>Walks its object back and forth between two x positions, resting at each end.</summary>
public sealed class Stroller : Component
{
    /// <summary>The left end of the walk, in world x.</summary>
    public float FromX { get; set; } = -2f;

    /// <summary>The right end of the walk, in world x.</summary>
    public float ToX { get; set; } = 2f;

    /// <summary>Walking speed in world units per second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Rest at each end, in seconds.</summary>
    public float Rest { get; set; } = 0.6f;

    /// <inheritdoc />
    protected internal override void Start() => StartRoutine(Walk());

    private IEnumerator Walk()
    {
        var renderer = GetComponent<SpriteRenderer>();
        var target = ToX;
        while (true)
        {
            var p = Transform.Position;
            var step = Speed * Time.DeltaTime;
            if (MathF.Abs(target - p.X) <= step)
            {
                Transform.Position = p with { X = target };
                yield return new WaitForSeconds(Rest);
                target = target == ToX ? FromX : ToX;
                if (renderer != null)
                {
                    renderer.FlipX = target < p.X;
                }

                continue;
            }

            // a little hop while walking
            var hop = MathF.Abs(MathF.Sin((float)Time.TimeSinceStart * 9f)) * 0.06f;
            Transform.Position = new Vector3(p.X + MathF.Sign(target - p.X) * step, p.Y, p.Z);
            if (renderer != null)
            {
                renderer.Size = renderer.Sprite == null ? Vector2.Zero : renderer.Sprite.WorldSize * new Vector2(1, 1 + hop);
            }

            yield return null;
        }
    }
}
