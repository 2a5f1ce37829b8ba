using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A prop on the cooking table that moves while a dish cooks: a bottle that hops now and then, or a knife that
/// swings between two points. Like the character parts it runs in steps of <see cref="frameStep"/>, two at most per frame.
/// </summary>
public sealed class KitchenAnimation : Component
{
    /// <summary>A bottle that hops; false: a knife that swings.</summary>
    public bool isBottle = true;

    /// <summary>Seconds before the first hop; for a knife it shifts the swing's phase.</summary>
    public float delay;

    /// <summary>Height of a hop.</summary>
    public float dancingY = 0.3f;

    /// <summary>Seconds of one hop, or of one swing of the knife back and forth.</summary>
    public float dancingTime = 1.2f;

    /// <summary>Seconds of rest between two hops.</summary>
    public float timeGap = 2;

    /// <summary>The knife's two end positions, local.</summary>
    public Vector3[] knighfPos = [Vector3.Zero, Vector3.Zero];

    /// <summary>The knife's angle about the view axis while it plays, in degrees.</summary>
    public int angle;

    /// <summary>Whether the prop moves.</summary>
    public bool isPlaying;

    /// <summary>The animation step.</summary>
    public float frameStep = 0.04f;

    /// <summary>Time not yet consumed by steps.</summary>
    public float stepTimer;

    /// <summary>The running time of the hop or the swing; it starts at minus <see cref="delay"/>.</summary>
    public float danceTime;

    /// <summary>The time factor: faster while the kitchen's speed-up runs.</summary>
    public float speed = 1;

    /// <summary>Where the prop rests, local.</summary>
    public Vector3 restPosition;

    /// <summary>Starts the motion from the beginning; a knife goes to its first point and turns to its angle.</summary>
    public void Play()
    {
        isPlaying = true;
        stepTimer = 0;
        danceTime = -delay;
        if (!isBottle)
        {
            Transform.LocalPosition = knighfPos.Length > 0 ? knighfPos[0] : restPosition;
            Transform.LocalRotation = angle;
        }
    }

    /// <summary>Stops the motion and puts the prop back where it rests, a knife turned straight.</summary>
    public void Stop()
    {
        isPlaying = false;
        Transform.LocalPosition = restPosition;
        if (!isBottle)
        {
            Transform.LocalRotation = 0;
        }
    }

    /// <summary>Sets the time factor.</summary>
    public void SetSpeed(float factor) => speed = factor;

    /// <summary>Takes the rest position, unless the prop already plays (a knife then stands on its first point, not at rest).</summary>
    protected internal override void Start()
    {
        frameStep = 0.04f;
        if (isPlaying)
        {
            return;
        }

        restPosition = Transform.LocalPosition;
        stepTimer = 0;
        danceTime = -delay;
    }

    /// <summary>One step of the hop or the swing once enough time has gathered.</summary>
    protected internal override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        stepTimer += Time.DeltaTime * speed;
        if (stepTimer <= frameStep)
        {
            return;
        }

        stepTimer = Math.Min(stepTimer, 2 * frameStep);
        danceTime += stepTimer;
        stepTimer -= frameStep;
        if (isBottle)
        {
            BottleBounce();
        }
        else
        {
            KnifeSwing();
        }
    }

    /// <summary>The bottle's height at the current time: one sine arch of <see cref="dancingY"/>, then the rest.</summary>
    public void BottleBounce()
    {
        var lift = danceTime > 0 && danceTime < dancingTime ? MathF.Sin(MathF.PI * danceTime / dancingTime) * dancingY : 0;
        Transform.LocalPosition = restPosition + new Vector3(0, lift, 0);
        if (danceTime > dancingTime + timeGap)
        {
            danceTime -= dancingTime + timeGap;
        }
    }

    /// <summary>The knife's place at the current time, swinging on a sine between its two points.</summary>
    public void KnifeSwing()
    {
        var from = knighfPos.Length > 0 ? knighfPos[0] : restPosition;
        var to = knighfPos.Length > 1 ? knighfPos[1] : from;
        var fraction = (MathF.Sin(2 * MathF.PI * danceTime / dancingTime) + 1) / 2;
        Transform.LocalPosition = Vector3.Lerp(from, to, fraction);
        if (danceTime > dancingTime)
        {
            danceTime -= dancingTime;
        }
    }
}
