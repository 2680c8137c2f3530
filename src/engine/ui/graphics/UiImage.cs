namespace Vorla.Engine;

/// <summary>A sprite stretched over its rectangle, sliced if it has a border. No sprite is a plain fill.</summary>
public class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }


    /// <summary>Scales a sliced sprite's border, or a tiled sprite's tiles.</summary>
    public float DetailScale { get; set => Change(ref field, value); } = 1;

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, held to 0..1.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Saturate(value)); } = 1;

    protected override Texture? Texture => Sprite?.Texture;

    Rect Region => Sprite?.Region ?? Rect.Unit;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseNativeSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    protected override void Build(UiMesh mesh)
    {
        var area = UiRect.Bounds;
        if (area.Width <= 0 || area.Height <= 0 || FillAmount == 0)
            return;

        if (KeepsAspect && Sprite is { Size: var size })
            area = Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));

        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise && FillAmount < 1)
            AddSweep(mesh, area);
        else if (Sprite is not null && Sprite.Border != default)
            AddSlices(mesh, area, Sprite);
        else
            AddPiece(mesh, area, Rect.Unit, FilledPartOf(area));
    }

    Rect FilledPartOf(Rect area) => area.Part(Fill switch
    {
        ImageFill.FromLeft => new(0, 0, FillAmount, 1),
        ImageFill.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
        ImageFill.FromBottom => new(0, 0, 1, FillAmount),
        ImageFill.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
        _ => Rect.Unit,
    });

    /// <summary>Shows a share of the sprite on a piece of the image, cut off outside what is shown.</summary>
    void AddPiece(UiMesh mesh, Rect piece, Rect share, Rect shown)
    {
        var cut = piece.Intersect(shown);
        if (cut.Width <= 0 || cut.Height <= 0)
            return;

        var kept = Rect.Between((cut.Min - piece.Min) / piece.Size, (cut.Max - piece.Min) / piece.Size);
        mesh.Quad(cut, Region.Part(share).Part(kept), Color.White);
    }

    void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);

        // Borders that do not fit shrink alike both ways, so that round corners stay round.
        var room = area.Size / (near + far);
        var scale = MathF.Min(DetailScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            AddPiece(mesh, Cell(cuts, slice % 3, slice / 3), Cell(shares, slice % 3, slice / 3), FilledPartOf(area));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    // A fan with a spoke every eighth of a turn, which is where the rectangle's corners are.
    void AddSweep(UiMesh mesh, Rect area)
    {
        const float SpokeDegrees = 45;
        var sweep = FillAmount * 360;
        var (middle, previous) = (Corner(Align.Center), Corner(Align.Top));
        for (var degrees = 0f; degrees < sweep; degrees += SpokeDegrees)
        {
            var turn = MathF.Min(degrees + SpokeDegrees, sweep);
            var spoke = Vector2.Polar(90 + (Fill == ImageFill.Clockwise ? -turn : turn));
            var next = Corner(Align.Center + spoke / (2 * MathF.Max(MathF.Abs(spoke.X), MathF.Abs(spoke.Y))));
            mesh.Triangle(middle, previous, next);
            previous = next;
        }

        int Corner(Vector2 spot) => mesh.Add(new(area.At(spot).WithZ(), Region.At(spot), Color.White));
    }
}
