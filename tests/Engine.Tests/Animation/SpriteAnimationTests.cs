/*
 * Plays frame sequences on a sprite renderer and checks which sprite shows after a number of 0.1 s
 * host frames. At 10 frames a second each host frame moves on one sprite, so expected indexes can
 * be counted directly.
 */
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Animation;

public sealed class SpriteAnimationTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly GameObject bird = new("bird");
    private readonly SpriteRenderer renderer;

    /// <summary>
    /// The renderer is added before any animation, which sets its first sprite as soon as it joins
    /// the object.
    /// </summary>
    public SpriteAnimationTests() => renderer = bird.AddComponent<SpriteRenderer>();

    [Fact]
    public void A_sequence_that_does_not_loop_holds_its_last_frame_and_reports_completion_once()
    {
        var frames = AnimatorTests.Frames(3);
        var completed = 0;
        var animation = new SpriteAnimation { Clip = new FrameSequence(frames, 10f, loop: false) };
        animation.Completed += () => completed++;
        bird.AddComponent(animation);
        Assert.Same(frames[0], renderer.Sprite);
        host.StepFrames(2);
        Assert.Same(frames[2], renderer.Sprite);
        Assert.Equal(0, completed);
        // The last sprite appears at 0.2 s but is held for its own 0.1 s, so completion comes at
        // 0.3 s, within these five frames.
        host.StepFrames(5);
        Assert.Same(frames[2], renderer.Sprite);
        Assert.Equal(1, completed);
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void A_looping_sequence_starts_again_from_its_first_frame_when_shown_again()
    {
        var frames = AnimatorTests.Frames(4);
        bird.AddComponent(new SpriteAnimation { Clip = new FrameSequence(frames, 10f) });
        host.StepFrames(6);
        // Six steps through four sprites wrap once: 6 - 4 = 2.
        Assert.Same(frames[2], renderer.Sprite);
        bird.SetActive(false);
        bird.SetActive(true);
        Assert.Same(frames[0], renderer.Sprite);
    }

    [Fact]
    public void A_rate_of_zero_is_logged_and_falls_back_to_a_usable_rate()
    {
        using var log = new LogCapture();
        var clip = new FrameSequence(AnimatorTests.Frames(2), 0f);
        Assert.True(clip.FramesPerSecond > 0f);
        Assert.Single(log.Warnings);
    }
}
