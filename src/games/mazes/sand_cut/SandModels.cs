namespace Vorla.Sandcut;

/// <summary>The slices, the knife and the board.</summary>
public static class SandModels
{
    public const float SliceThickness = 0.15f;
    public const float SliceHeight = 0.9f;
    public const float SliceWidth = 1.6f;

    /// <summary>The height of the knife's edge over the board while it waits.</summary>
    public const float KnifeRest = 1.15f;

    /// <summary>A slice whose front face is at x = 0 and whose bottom is at y = 0, its width along z.</summary>
    public static Mesh Slice() => Shapes.RoundedBox(SliceThickness, SliceHeight, SliceWidth, 0.012f, detail: 3)
        .Moved(-SliceThickness / 2, SliceHeight / 2, 0);

    /// <summary>A chef's knife, its edge along x at y = 0, its blade in the plane z = 0 and its handle to +x.</summary>
    public static Mesh Knife()
    {
        var blade = Outline.Polygon(
        [
            (-1.15f, 0.02f, 0.0f), (-0.6f, 0.0f), (0.9f, 0.0f),
            (0.95f, 0.42f, 0.03f), (-0.2f, 0.42f), (-1.2f, 0.1f, 0.05f),
        ], detail: Detail.Low);
        var steel = Shapes.Extrude(blade, 0.022f, 0.008f).Painted(Color.Hex(0xDDE4F0));
        var edge = Outline.Polygon([(-1.1f, 0.03f), (-0.6f, 0.005f), (0.9f, 0.005f), (0.9f, 0.07f), (-0.6f, 0.07f)]);
        var bevel = Shapes.Extrude(edge, 0.026f).Painted(Color.White);
        var handle = Shapes.RoundedBox(0.66f, 0.22f, 0.13f, 0.07f).Moved(1.3f, 0.3f, 0).Painted(Theme.DarkWood);
        var bolster = Shapes.RoundedBox(0.08f, 0.28f, 0.1f, 0.03f).Moved(0.96f, 0.3f, 0).Painted(Color.Hex(0xB9C2D0));
        var rivets = Shapes.Join(new[] { 1.12f, 1.3f, 1.48f }.Select(x =>
            Shapes.Cylinder(0.022f, 0.14f, 0, Detail.Low).Turned(x: 90).Moved(x, 0.3f, 0))).Painted(Theme.Lemon);
        return Shapes.Join(steel, bevel, handle, bolster, rivets);
    }

    /// <summary>A thick end-grain cutting board, its top at y = 0.</summary>
    public static Mesh Board() =>
        Shapes.RoundedBox(2.5f, 0.16f, 3.6f, 0.07f, detail: 5).Moved(y: -0.08f).Painted(Theme.LightWood);

    /// <summary>A small bar with the knife through it and a slice fallen off, for the menu.</summary>
    public static Mesh Showpiece(SandSkin skin)
    {
        const int layers = 5;
        var slice = Shapes.Join(Enumerable.Range(0, layers).Select(k =>
            Shapes.RoundedBox(SliceThickness, SliceHeight / layers, SliceWidth, 0.01f, detail: 2)
                .Moved(-SliceThickness / 2, SliceHeight * (k + 0.5f) / layers, 0)
                .Painted(skin.Layers[(layers - 1 - k) % skin.Layers.Length])));
        var slices = Enumerable.Range(0, 8).Select(i => slice.Moved(x: -SliceThickness * (i + 1)));
        var fallen = slice.Turned(z: -88).Moved(x: 0.12f, y: 0.02f);
        var board = Shapes.RoundedBox(1.5f, 0.12f, 2.2f, 0.05f, detail: 5).Moved(-0.45f, -0.06f, 0)
            .Painted(Theme.LightWood);
        var knife = Knife().Turned(y: 90).Moved(-SliceThickness, 0.75f, -0.15f);
        return Shapes.Join([board, .. slices, fallen, knife]).Turned(y: 90);
    }
}
