namespace Vorla.CutGrass2;

/// <summary>
/// Paints the ground under every blade cut in the stripe of the way that the mower was going, so that a mown lawn
/// shows where it has been: light going away, dark coming back.
/// </summary>
public sealed class MowingTrail : Component
{
    /// <summary>The ground's pixels a lawn unit.</summary>
    public const float PixelsPerUnit = 20;

    /// <summary>Ground beyond the outer blades, in lawn units.</summary>
    public const float Margin = 0.25f;

    const int Spread = 2;

    Rgba[] bare = [];
    int firstRow = int.MaxValue;
    int lastRow = -1;

    public required GrassMeshGenerate lawn { get; init; }
    public required Texture ground { get; init; }
    public required SceneObject mower { get; init; }
    public required Color light { get; init; }
    public required Color dark { get; init; }

    /// <summary>The ground as it is under standing grass.</summary>
    public required Func<int, int, Color> stubble { get; init; }

    protected override void OnCreated()
    {
        bare = new Rgba[ground.Width * ground.Height];
        for (var i = 0; i < bare.Length; i++)
            bare[i] = stubble(i % ground.Width, i / ground.Width);
        lawn.Cut += Paint;
        lawn.Grown += Clear;
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (lastRow < firstRow)
            return;

        ground.Apply(firstRow, lastRow - firstRow + 1);
        (firstRow, lastRow) = (int.MaxValue, -1);
    }

    void Clear()
    {
        bare.CopyTo(ground.Pixels, 0);
        ground.Apply();
    }

    void Paint(int blade)
    {
        var spot = lawn.grassPos[blade];
        var (column, row) = ((int)((spot.X + Margin) * PixelsPerUnit), (int)((spot.Z + Margin) * PixelsPerUnit));
        var stripe = mower.Forward.Z >= 0 ? light : dark;
        for (var y = row - Spread; y <= row + Spread; y++)
        {
            for (var x = column - Spread; x <= column + Spread; x++)
            {
                if ((uint)x >= ground.Width || (uint)y >= ground.Height)
                    continue;

                // Grain from the place, so that a stripe crossed twice keeps its texture.
                var grain = 0.94f + 0.12f * Maths.Hash(x, y);
                ground[x, y] = stripe * new Color(grain, grain, grain);
            }
        }

        firstRow = Math.Min(firstRow, Math.Max(row - Spread, 0));
        lastRow = Math.Max(lastRow, Math.Min(row + Spread, ground.Height - 1));
    }
}
