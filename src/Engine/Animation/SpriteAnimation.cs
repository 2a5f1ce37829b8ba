using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Animation;

/// <summary>
/// Plays a frame sequence on the object's sprite renderer (or sprite display). It starts
/// again from the first frame each time the object is shown, unless told not to.
/// </summary>
public sealed class SpriteAnimation : Component
{
    private SpriteSlot slot;
    private double time;

    /// <summary>The frames to play.</summary>
    public FrameSequence? Clip { get; set; }

    /// <summary>Playing speed; 2 plays twice as fast.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Starts from the first frame whenever the object is shown or the component enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, also while the game's time is stopped.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>True while frames advance.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The index of the frame shown; -1 before any.</summary>
    public int FrameIndex { get; private set; } = -1;

    /// <summary>Raised when a sequence that does not loop shows its last frame to the end.</summary>
    public event Action? Completed;

    /// <summary>Plays from the first frame.</summary>
    public void Play()
    {
        time = 0;
        FrameIndex = -1;
        IsPlaying = Clip != null;
        slot = SpriteSlot.Find(GameObject);
        Show();
    }

    /// <summary>Stops on the frame shown.</summary>
    public void Stop() => IsPlaying = false;

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <summary>A copy made from a template shows its frames on its own renderer.</summary>
    protected internal override void OnCloned(Component source) => slot = default;

    /// <inheritdoc />
    protected internal override void Update() => Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip == null)
        {
            return;
        }

        time += seconds * Speed;
        Show();
        if (!Clip.Loop && time + 1e-5 >= Clip.Length)
        {
            IsPlaying = false;
            Completed?.Invoke();
        }
    }

    private void Show()
    {
        var index = Clip?.FrameIndexAt(time, Clip.Loop) ?? -1;
        if (slot.IsEmpty)
        {
            slot = SpriteSlot.Find(GameObject);
        }

        if (index >= 0 && index != FrameIndex)
        {
            slot.Show(Clip!.Frames[index]);
        }

        FrameIndex = index;
    }
}
