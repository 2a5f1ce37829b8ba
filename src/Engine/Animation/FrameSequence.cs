using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Animation;

/// <summary>A run of sprites shown one after another at a fixed rate, once or in a loop.</summary>
public sealed class FrameSequence
{
    private const float fallbackRate = 12f;

    /// <summary>Makes a sequence of <paramref name="frames"/> shown at <paramref name="framesPerSecond"/>.</summary>
    public FrameSequence(IReadOnlyList<Sprite> frames, float framesPerSecond, bool loop = true)
    {
        Frames = [.. frames];
        if (framesPerSecond <= 0f || !float.IsFinite(framesPerSecond))
        {
            Log.Warning($"frame sequence of {Frames.Count} frames has a rate of {framesPerSecond}; using {fallbackRate} per second");
            framesPerSecond = fallbackRate;
        }

        FramesPerSecond = framesPerSecond;
        Loop = loop;
    }

    /// <summary>The sprites in showing order.</summary>
    public IReadOnlyList<Sprite> Frames { get; }

    /// <summary>Frames shown per second.</summary>
    public float FramesPerSecond { get; }

    /// <summary>True when the last frame is followed by the first again.</summary>
    public bool Loop { get; }

    /// <summary>Seconds of one pass through every frame.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    /// <summary>The index of the frame shown <paramref name="seconds"/> into the sequence; -1 when there are no frames.</summary>
    public int FrameIndexAt(double seconds, bool loop)
    {
        if (Frames.Count == 0)
        {
            return -1;
        }

        // a hair of slack so a frame due exactly now is not shown one step late
        var index = (long)Math.Floor(Math.Max(0, seconds) * FramesPerSecond + 1e-4);
        return loop ? (int)(index % Frames.Count) : (int)Math.Min(index, Frames.Count - 1);
    }
}
