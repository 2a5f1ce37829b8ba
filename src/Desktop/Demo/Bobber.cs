using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Demo;

/// <summary>Bobs its object up and down and rocks it, driven by a routine.</summary>
public sealed class Bobber : Component
{
    /// <summary>Height of the bob in world units.</summary>
    public float Amplitude { get; set; } = 0.15f;

    /// <summary>Largest tilt either way, in degrees.</summary>
    public float Tilt { get; set; } = 8f;

    /// <summary>Bobs per second.</summary>
    public float Frequency { get; set; } = 0.8f;

    /// <summary>Where in the cycle it starts, 0 to 1.</summary>
    public float Phase { get; set; }

    /// <inheritdoc />
    protected internal override void Start() => StartRoutine(Bob());

    private IEnumerator Bob()
    {
        var rest = Transform.LocalPosition;
        var t = Phase / Frequency;
        while (true)
        {
            t += Time.DeltaTime;
            var wave = MathF.Sin(t * Frequency * MathF.Tau);
            Transform.LocalPosition = rest + new Vector3(0, Amplitude * wave, 0);
            Transform.LocalRotation = Tilt * MathF.Cos(t * Frequency * MathF.Tau);
            yield return null;
        }
    }
}
