namespace Vorla.Art;

/// <summary>
/// A frequency or rate, above zero, over the length of a sound. Write <c>440</c> for a steady one, <c>(900, 300)</c>
/// for a slide and <c>(300, 900, 400)</c> for a rise and fall.
/// </summary>
public readonly record struct Sweep(float Start, float Middle, float End)
{
    /// <summary>The value at 0..1 of the way; it moves evenly in pitch, as the ear hears it.</summary>
    public float At(float progress) => progress < 0.5f
        ? Start * MathF.Pow(Middle / Start, 2 * progress)
        : Middle * MathF.Pow(End / Middle, 2 * progress - 1);

    public static implicit operator Sweep(float steady) => new(steady, steady, steady);

    public static implicit operator Sweep((float From, float To) slide) =>
        new(slide.From, MathF.Sqrt(slide.From * slide.To), slide.To);

    public static implicit operator Sweep((float From, float Through, float To) arc) =>
        new(arc.From, arc.Through, arc.To);

    public static Sweep operator *(Sweep sweep, float ratio) =>
        new(sweep.Start * ratio, sweep.Middle * ratio, sweep.End * ratio);
}
