namespace Vorla.Art;

/// <summary>A two-pole state-variable filter, which stays stable while it is being retuned.</summary>
struct Filter
{
    /// <summary>The sharpest a filter can be without a peak at its corner.</summary>
    public const float Flat = 0.707f;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are very slow to compute with.</summary>
    const float Floor = 1e-18f;

    float slope, damping, bandState, lowState;

    public Filter(float hertz, float sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Signal.Rate, 0.0001f, 0.48f));
        damping = 1 / sharpness;
    }

    /// <summary>Takes one sample and gives what lies below, around and above the tuned frequency.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input + Floor - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band * damping, high);
    }
}
