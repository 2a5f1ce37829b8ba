namespace FarmShop.Engine.Audio;

/// <summary>The basic shapes an oscillator can make.</summary>
public enum Waveform
{
    /// <summary>A pure, soft tone.</summary>
    Sine,

    /// <summary>A hollow, buzzy tone; its duty cycle sets how bright it is.</summary>
    Square,

    /// <summary>A mellow tone between sine and square, good for flutes and bass.</summary>
    Triangle,

    /// <summary>A bright, brassy tone.</summary>
    Saw,

    /// <summary>White noise, for clicks, swishes, sizzles and drums.</summary>
    Noise,
}
