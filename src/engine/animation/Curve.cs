namespace Vorla.Engine;

/// <summary>
/// A number that varies along keys, as in <c>Curve.Smooth((0, 0), (0.2f, 1), (1, 0))</c>, or with the keys spread
/// evenly over 0..1, <c>Curve.Smooth(0, 1, 0)</c>. Outside its keys it holds the nearest one's value.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;

    /// <summary>The slope at each key; null for straight lines.</summary>
    readonly float[]? slopes;

    Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (smooth)
            slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Straight lines from key to key. Two keys at one time make a step.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Straight lines through values spread evenly over 0..1.</summary>
    public static Curve Linear(params float[] values) => Linear(Keys.Spread(values));

    /// <summary>Flows through the keys without overshooting any, and starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    /// <summary>Flows through values spread evenly over 0..1.</summary>
    public static Curve Smooth(params float[] values) => Smooth(Keys.Spread(values));

    public static Curve Constant(float value) => Linear(value);

    /// <summary>Runs from one value to another over 0..1 in the manner of an ease.</summary>
    public static Curve Eased(Ease ease, float from = 0, float to = 1)
    {
        const int Steps = 64;
        return Linear([.. Enumerable.Range(0, Steps + 1).Select(i => float.Lerp(from, to, ease.At((float)i / Steps)))]);
    }

    public float At(float time)
    {
        var (before, after, t) = Keys.Around(keys, time);
        var (from, to) = (keys[before], keys[after]);
        if (slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        var bend = (to.Time - from.Time) * t * (1 - t) * (slopes[before] * (1 - t) - slopes[after] * t);
        return float.Lerp(from.Value, to.Value, Maths.Smooth(t)) + bend;
    }

    // The harmonic mean of the neighbouring slopes is never steep enough to carry the curve past a key.
    float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
