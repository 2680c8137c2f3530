namespace Vorla.Engine;

/// <summary>Colours that blend into one another along 0..1. Outside its stops it holds the nearest one.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Value)[] stops;

    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = [.. stops.OrderBy(stop => stop.At)];
    }

    /// <summary>The colours, evenly spaced.</summary>
    public Gradient(params Color[] colors) : this(Keys.Spread(colors))
    {
    }

    /// <summary>White that fades in until one point and out from another; for tinting something else.</summary>
    public static Gradient Fade(float inUntil, float outFrom)
    {
        var clear = Color.White.WithAlpha(0);
        return new((0, clear), (inUntil, Color.White), (outFrom, Color.White), (1, clear));
    }

    public Color At(float position)
    {
        var (before, after, share) = Keys.Around(stops, position);
        return Color.Mix(stops[before].Value, stops[after].Value, share);
    }
}
