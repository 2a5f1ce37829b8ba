using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Hosting;

/// <summary>An engine service that runs once per frame after the routines (tweens, animators, particles).</summary>
public interface IFrameSystem
{
    /// <summary>Runs this frame's work.</summary>
    void Update(FrameTime time);
}
