namespace Vorla;

public static class NumberExtensions
{
    /// <summary>Halves go away from zero.</summary>
    public static decimal Rounded(this decimal value, int decimals) =>
        Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
