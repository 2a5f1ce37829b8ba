using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Audio;

/// <summary>Keeps the installed audio backend going: streams the music and drops finished effects, once a frame.</summary>
public sealed class AudioFrameSystem : IFrameSystem
{
    /// <inheritdoc/>
    public void Update(FrameTime time) => Audio.Backend.Update();
}
