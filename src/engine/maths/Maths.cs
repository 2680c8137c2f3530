namespace Vorla.Engine;

/// <summary>Arithmetic that games need beyond <see cref="MathF"/>. Angles are in degrees.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers; <paramref name="t"/> is held to 0..1, unlike <see cref="float.Lerp"/>.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far <paramref name="value"/> lies along the range, held to 0..1; 0 for an empty range.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Carries a value from one range to another along a straight line, beyond the ends too.</summary>
    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float Smooth(float t)
    {
        t = Saturate(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves towards the target by at most <paramref name="step"/>.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The value brought into 0..length, negative values included.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn between two angles, -180..180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    /// <summary>Smooth value noise in 0..1 with about one feature per unit; the same on every run.</summary>
    public static float Noise(float x, float y = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Smooth(x - column);
        return Mix(
            Mix(Hash(column, row), Hash(column + 1, row), across),
            Mix(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            Smooth(y - row));
    }

    /// <summary>A fixed, random-looking number in 0..1 for a pair of integers.</summary>
    public static float Hash(int x, int y = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
