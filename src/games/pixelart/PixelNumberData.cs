namespace Vorla.PixelArt;

/// <summary>A picture's line in the saved record: its id and whether it was finished.</summary>
public sealed class PixelNumberData
{
    public string id { get; set; } = "";

    public bool isPaited { get; set; }

    public bool isFree { get; set; }
}
