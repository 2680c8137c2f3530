namespace Vorla.Engine;

/// <summary>The one source of randomness in play; a seeded app repeats itself exactly.</summary>
public static class Chance
{
    const int Steps = 1 << 24;

    /// <summary>0..1, both ends included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    static Random Source => App.IsRunning ? App.Current.Random : Random.Shared;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if they are equal.</summary>
    public static int Range(int min, int max) => max < min ? Source.Next(max, min) + 1 : Source.Next(min, max);

    /// <summary>
    /// From 0 up to but not including <paramref name="count"/>, never <paramref name="last"/> unless nothing else is
    /// left: for a pick that should not come up twice running.
    /// </summary>
    public static int RangeBesides(int count, int last)
    {
        if (count <= 1 || last < 0 || last >= count)
            return Range(0, count);

        var index = Range(0, count - 1);
        return index >= last ? index + 1 : index;
    }

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector3 Direction()
    {
        var z = Range(-1f, 1f);
        return Vector2.Polar(Range(0f, 360f), MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public static Vector3 InSphere(float radius = 1) => Direction() * radius * MathF.Cbrt(Value);

    /// <summary>Any orientation, each as likely as the next.</summary>
    public static Quaternion Rotation()
    {
        var share = Value;
        var first = Vector2.Polar(Range(0f, 360f), MathF.Sqrt(share));
        var second = Vector2.Polar(Range(0f, 360f), MathF.Sqrt(1 - share));
        return new Quaternion(first.X, first.Y, second.X, second.Y);
    }
}
