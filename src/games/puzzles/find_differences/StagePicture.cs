using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vorla.FindTheDifferences;

/// <summary>
/// One stage's drawing. Each difference is a group with <c>data-spot="x y radius"</c>, whose children marked
/// <c>data-side="before"</c> are drawn in the original only and those marked <c>data-side="after"</c> in the copy only.
/// </summary>
public sealed partial class StagePicture
{
    public const float Width = 1000;
    public const float Height = 680;

    readonly Lazy<XDocument> markup;

    StagePicture(string name, string source)
    {
        Name = name;
        Source = source;
        Spots = [.. SpotMark.Matches(source).Select(Read)];
        markup = new(() => XDocument.Parse(source));
    }

    public string Name { get; }

    /// <summary>The file as it is kept.</summary>
    public string Source { get; }

    /// <summary>In the order in which they appear in the file.</summary>
    public IReadOnlyList<Spot> Spots { get; }

    /// <summary>The document of the original picture. Safe on any thread.</summary>
    public string Before => Version("after");

    /// <summary>The document of the picture with the differences.</summary>
    public string After => Version("before");

    [GeneratedRegex("""data-spot="([-\d.]+) ([-\d.]+) ([-\d.]+)""")]
    private static partial Regex SpotMark { get; }

    public static StagePicture Load(string name) =>
        new(name, VectorArt.Source($"puzzles/find_differences/stages/{name}.svg"));

    /// <summary>The picture as the original shows it, small, for the stage menu.</summary>
    public Sprite Thumbnail(float resolution) =>
        VectorArt.Pieces(() => Before, [new Rect(0, 0, Width, Height)], resolution)[0];

    /// <summary>The whole original, then the copy's piece under each spot.</summary>
    public Painting Paint(float resolution) => new(
        VectorArt.Pieces(() => Before, [new Rect(0, 0, Width, Height)], resolution)[0],
        VectorArt.Pieces(() => After, [.. Spots.Select(spot => spot.PieceAt(resolution))], resolution));

    /// <summary>The original whole, and the copy's piece under each spot.</summary>
    public sealed record Painting(Sprite Whole, IReadOnlyList<Sprite> Changes);

    static Spot Read(Match mark)
    {
        var number = (int group) => float.Parse(mark.Groups[group].Value, CultureInfo.InvariantCulture);
        return new Spot(new Vector2(number(1), number(2)), number(3));
    }

    string Version(string leftOut)
    {
        XDocument copy;
        lock (markup)
            copy = new XDocument(markup.Value);

        copy.Descendants().Where(element => (string?)element.Attribute("data-side") == leftOut).ToList()
            .ForEach(element => element.Remove());
        return copy.ToString(SaveOptions.DisableFormatting);
    }
}
