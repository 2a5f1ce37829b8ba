using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// A sprite that answers a tap: it swells and settles, glows with the speed-up look while it
/// does, and takes the next colour of its cycle.
/// </summary>
public sealed class ClickPulse : Component, IPointerClickHandler
{
    private static readonly Color[] tints =
    [
        Color.White, Color.FromBytes(255, 220, 170), Color.FromBytes(200, 240, 200), Color.FromBytes(200, 220, 255),
    ];

    private Routine? pulse;
    private Vector3 restScale = Vector3.One;

    /// <summary>How long a pulse lasts, in seconds.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>How much bigger the sprite grows at the height of a pulse.</summary>
    public float Swell { get; set; } = 0.3f;

    /// <summary>Taps received so far.</summary>
    public int Clicks { get; private set; }

    /// <inheritdoc />
    protected internal override void Awake() => restScale = Transform.LocalScale;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        Clicks++;
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = tints[Clicks % tints.Length];
        }

        StopRoutine(pulse);
        pulse = StartRoutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null)
        {
            renderer.Material = SpriteMaterial.SpeedUp;
        }

        for (var t = 0f; t < Duration; t += Time.DeltaTime)
        {
            var k = 1f + Swell * MathF.Sin(MathF.PI * t / Duration);
            Transform.LocalScale = restScale * new Vector3(k, k, 1);
            yield return null;
        }

        Transform.LocalScale = restScale;
        if (renderer != null)
        {
            renderer.Material = SpriteMaterial.Normal;
        }
    }
}
