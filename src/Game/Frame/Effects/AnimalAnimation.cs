using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// Keeps a character's sprite parts alive without clips: a slow sine bob, a short jitter burst now and then and
/// blinking eyes. It runs in steps of <see cref="frameStep"/>; a long frame advances it by two steps at most.
/// A character with painted <see cref="walkFrames"/> also plays the stride of the way it faces while it walks,
/// one picture every <see cref="strideStep"/> seconds of the game clock, and shows its standing picture when still.
/// </summary>
public sealed class AnimalAnimation : Component
{
    /// <summary>Seconds of one jitter burst.</summary>
    public const float jitterDuration = 0.3f;

    /// <summary>The eye sprite; none: the character never blinks.</summary>
    public SpriteRenderer? eye;

    /// <summary>The open and the closed eye.</summary>
    public Sprite? eyeOpen, eyeClose;

    /// <summary>Seconds the eye stays open.</summary>
    public float eyePeriod = 4;

    /// <summary>Seconds of one bob cycle.</summary>
    public float period = 2;

    /// <summary>Seconds from one jitter burst to the next.</summary>
    public float jitterPeriod = 6;

    /// <summary>The animated parts.</summary>
    public List<AnimationObj> animObjList = [];

    /// <summary>The mark shown on a tap; the child "waring" when not set.</summary>
    public GameObject? exclamationMark;

    /// <summary>Seconds the eye stays closed.</summary>
    public float eyeCloseTime = 0.15f;

    /// <summary>The animation step.</summary>
    public float frameStep = 0.04f;

    /// <summary>Animate also the parts that move only while walking.</summary>
    public bool isWalking;

    /// <summary>The eye state.</summary>
    public bool isEyeClosed;

    /// <summary>The running times of blink, bob and jitter.</summary>
    public float eyeTimer, bobTime, jitterTime;

    /// <summary>Time not yet consumed by steps; the first step comes 1.5 s after the start.</summary>
    public float stepTimer = -1.5f;

    /// <summary>The rest pose of each part, in list order.</summary>
    public List<AnimationObjDefault> defaults = [];

    /// <summary>The current bob and jitter values, −1 to 1.</summary>
    public float bobValue, jitterValue;

    /// <summary>The painted walk, when the character has one.</summary>
    public WalkFrames? walkFrames;

    /// <summary>The renderer the painted walk is shown on.</summary>
    public SpriteRenderer? walkRenderer;

    /// <summary>Seconds each picture of a stride is shown.</summary>
    public float strideStep = 0.16f;

    /// <summary>The way the character faces, whose pictures are shown.</summary>
    public WalkFacing facing;

    /// <summary>The picture of the stride shown now: 0 standing, else 1 to the stride's steps.</summary>
    public int strideFrame;

    /// <summary>Time since the current stride picture came.</summary>
    public float strideTimer;

    private bool isSpeedUp;

    /// <summary>The character walks: every part moves.</summary>
    public void Walk()
    {
        if (!isWalking)
        {
            // the first stride picture comes at once, so a start is seen
            strideFrame = 1;
            strideTimer = 0;
        }

        isWalking = true;
        ShowFrame();
    }

    /// <summary>Turns the character's pictures to a facing; the stride goes on where it was.</summary>
    public void SetFacing(WalkFacing value)
    {
        facing = value;
        ShowFrame();
    }

    /// <summary>The character stands: the tap reaction ends and the walk-only parts return to their rest pose.</summary>
    public void Stop()
    {
        isSpeedUp = false;
        isWalking = false;
        strideFrame = 0;
        strideTimer = 0;
        ShowFrame();
        for (var i = 0; i < animObjList.Count && i < defaults.Count; i++)
        {
            if (animObjList[i] is { onlyWalk: true, part: { } part })
            {
                part.LocalRotation = defaults[i].rotationZ;
                part.LocalPosition = defaults[i].position with { Z = part.LocalPosition.Z };
            }
        }
    }

    /// <summary>The tap reaction: the animation runs 2.8 times as fast and the mark shows for 1.6 s.</summary>
    public void StartClickReAction()
    {
        isSpeedUp = true;
        exclamationMark ??= GameObject.FindChild("waring");
        exclamationMark?.SetActive(true);
        TimeHelper.Schedule(this, 1.6f, HideExclamation);
    }

    /// <summary>Ends the tap reaction.</summary>
    public void StopClickReAction() => isSpeedUp = false;

    /// <summary>Whether the tap reaction runs.</summary>
    public bool IsSpeedUp() => isSpeedUp;

    /// <summary>Sets how long the eyes stay closed in a blink.</summary>
    public void SetEyeCloseTime(float seconds) => eyeCloseTime = seconds;

    /// <summary>Takes the rest pose of every part.</summary>
    protected internal override void Start()
    {
        isEyeClosed = false;
        frameStep = 0.04f;
        eyeTimer = bobTime = jitterTime = 0;
        stepTimer = -1.5f;
        defaults.Clear();
        foreach (var obj in animObjList)
        {
            defaults.Add(obj.part is { } part ? new AnimationObjDefault(part.LocalRotation, part.LocalPosition) : default);
        }
    }

    /// <summary>One step of the animation once enough time has gathered.</summary>
    protected internal override void Update()
    {
        var elapsed = Time.DeltaTime * (isSpeedUp ? 2.8f : 1f);
        if (walkFrames != null && isWalking)
        {
            AdvanceStride(elapsed);
        }

        stepTimer += elapsed;
        if (stepTimer <= frameStep)
        {
            return;
        }

        stepTimer = Math.Min(stepTimer, 2 * frameStep);
        // the clocks take the whole gathered time while the accumulator loses one step: the look relies on it
        bobTime = Wrap(bobTime + stepTimer, period);
        jitterTime = Wrap(jitterTime + stepTimer, jitterPeriod);
        eyeTimer += stepTimer;
        if (eye != null)
        {
            UpdateBlink(eye);
        }

        UpdateParts();
        stepTimer -= frameStep;
    }

    // whole pictures only; a long frame skips pictures rather than looping through them
    private void AdvanceStride(float elapsed)
    {
        if (!(elapsed > 0) || !(strideStep > 0) || walkFrames is not { Steps: var steps })
        {
            return;
        }

        strideTimer += elapsed;
        if (strideTimer < strideStep)
        {
            return;
        }

        var passed = (int)MathF.Min(strideTimer / strideStep, steps * 64);
        strideTimer -= passed * strideStep;
        strideTimer = MathF.Min(strideTimer, strideStep);
        strideFrame = ((Math.Max(strideFrame, 1) - 1 + passed) % steps) + 1;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (walkFrames is { } frames && walkRenderer != null)
        {
            walkRenderer.Sprite = frames.Frame(facing, isWalking ? Math.Max(strideFrame, 1) : 0);
        }
    }

    private static float Wrap(float time, float length) => length > 0 && time > length ? time - length : time;

    private void HideExclamation() => exclamationMark?.SetActive(false);

    private void UpdateBlink(SpriteRenderer renderer)
    {
        if (!isEyeClosed && eyeTimer > eyePeriod)
        {
            renderer.Sprite = eyeClose;
            isEyeClosed = true;
            eyeTimer -= eyePeriod;
        }
        else if (isEyeClosed && eyeTimer > eyeCloseTime)
        {
            renderer.Sprite = eyeOpen;
            isEyeClosed = false;
            eyeTimer -= eyeCloseTime;
        }
    }

    private void UpdateParts()
    {
        bobValue = period > 0 ? MathF.Sin(2 * MathF.PI * bobTime / period) : 0;
        jitterValue = jitterTime < jitterDuration ? MathF.Sin(2 * MathF.PI * jitterTime / jitterDuration) : 0;
        for (var i = 0; i < animObjList.Count && i < defaults.Count; i++)
        {
            var obj = animObjList[i];
            if (obj.part is not { } part || (obj.onlyWalk && !isWalking))
            {
                continue;
            }

            var v = obj.useJitter ? jitterValue : bobValue;
            var rest = defaults[i];
            part.LocalRotation = rest.rotationZ + (obj.rotateRange * v);
            part.LocalPosition = new(rest.position.X + (obj.moveX * v), rest.position.Y + (obj.moveY * v), part.LocalPosition.Z);
        }
    }
}
