namespace Vorla.Art;

/// <summary>Gives a wave sample by sample, at a frequency that may change between any two.</summary>
struct Oscillator
{
    float phase;

    public float Next(Wave wave, float hertz)
    {
        var step = hertz / Signal.Rate;
        var sample = wave switch
        {
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => MathF.Sin(MathF.Tau * phase),
        };
        phase = (phase + step) % 1;
        return sample;
    }

    /// <summary>A ramp whose jump is rounded over two samples; a bare jump would alias into a harsh whine.</summary>
    static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
