namespace Vorla.PixelArt;

/// <summary>One cell of a flat picture: a pixel with its number, its colours and whether it is painted.</summary>
public sealed class PlaneChild
{
    public required PlaneXepHinh parent { get; init; }

    /// <summary>Its even triangle index in the block: 20 · (y mod 10) + 2 · (x mod 10).</summary>
    public required int index { get; init; }

    public bool isUnlock { get; set; }

    public required Color color { get; init; }

    public required Color colorGray { get; init; }

    public required int colorNumber { get; init; }
}
