namespace Vorla;

/// <summary>Draws a tray's beads over their shadows, all in one call.</summary>
public sealed class BeadView : View
{
    static readonly Vector2 ShadowOffset = new(0.05f, -0.09f);
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public required BeadTray Tray { get; init; }

    /// <summary>A row of square cells: a bead of each hue, then the shadow.</summary>
    public required Texture Sheet { get; init; }

    /// <summary>The width of a cell in the world.</summary>
    public required float CellSize { get; init; }

    int Cells => Sheet.Width / Sheet.Height;

    public override void Draw(CameraPass pass)
    {
        var beads = Tray.Beads;
        var quads = pass.TrianglesAt(Owner.Position).Quads(new Brush(Sheet), 2 * beads.Length);
        for (var i = 0; i < beads.Length; i++)
        {
            Lay(quads[(4 * i)..], beads[i].Position + ShadowOffset, Cells - 1);
            Lay(quads[(4 * (beads.Length + i))..], beads[i].Position, beads[i].Hue);
        }
    }

    void Lay(Span<Vertex> quad, Vector2 center, int cell)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var place = center + (Corners[i] - Align.Center) * CellSize;
            quad[i] = new(place.WithZ(), Corners[i] with { X = (cell + Corners[i].X) / Cells }, new(255, 255, 255));
        }
    }
}
