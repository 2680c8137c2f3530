using System.Text.RegularExpressions;

namespace Vorla;

public static partial class SketchPictures
{
    /// <summary>The drawings are 200 units wide.</summary>
    const float PageResolution = 4.5f;

    public static readonly string[] Subjects = ["cat", "butterfly", "rocket", "cupcake", "whale", "cottage", "owl"];

    [GeneratedRegex("fill=\"#[0-9A-F]{6}\"")]
    private static partial Regex Paint { get; }

    public static Sprite Load(string name, float resolution = 1) =>
        VectorArt.Load($"toys/sketch_pad/{name}.svg", resolution);

    /// <summary>A drawing coloured in, for its button.</summary>
    public static Sprite Colored(string subject) => Load("pages/" + subject, 0.7f);

    /// <summary>A drawing with its colours taken out. What is filled with ink by name stays dark.</summary>
    public static Sprite Outlines(string subject) => VectorArt.Parse(
        Paint.Replace(VectorArt.Source($"toys/sketch_pad/pages/{subject}.svg"), "fill=\"#fff\""), PageResolution);
}
