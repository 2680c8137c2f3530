namespace Vorla.Engine;

/// <summary>A range to draw from at random, written as <c>(0.5f, 2)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Chance.Range(Min, Max);
}
