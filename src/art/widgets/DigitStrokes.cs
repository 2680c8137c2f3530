namespace Vorla.Art;

/// <summary>Pen strokes for the figures 0 to 9, each about 20 wide and 36 high round the origin, to draw stroked.</summary>
public static class DigitStrokes
{
    public static IReadOnlyList<string> Paths { get; } =
    [
        "M0-18C13-18 13 18 0 18S-13-18 0-18", "M-6-12 2-18V18", "M-9-11C-6-23 17-18 6-2L-9 18H10",
        "M-8-14C4-25 17-5-1-1C19 0 8 27-9 14", "M5 18V-18L-11 8H11", "M8-18H-6L-8-2C15-11 15 26-9 16",
        "M6-18C-14-14-13 18 0 18C14 18 12-11-9 2", "M-10-18H10L-3 18",
        "M0-2C-13-4-10-18 0-18S13-4 0-2C-15 1-11 18 0 18S15 1 0-2", "M-6 18C14 14 13-18 0-18C-14-18-12 11 9-2",
    ];

    /// <summary>The figures of a number from 0 to 99 as SVG paths, centred on the origin.</summary>
    public static string Number(int number) => number < 10
        ? $"""<path d="{Paths[number]}"/>"""
        : $"""
            <path d="{Paths[number / 10]}" transform="translate(-14)"/>
            <path d="{Paths[number % 10]}" transform="translate(10)"/>
            """;
}
