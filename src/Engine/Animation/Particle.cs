/*
 * Carries the state that ParticleEmitter steps in place, by ref into its array.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Animation;

/// <summary>One live particle, in world space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    /// <summary>
    /// Width at birth, never updated; Draw scales it by Age / Life.
    /// </summary>
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
}
