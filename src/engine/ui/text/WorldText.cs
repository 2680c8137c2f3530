namespace Vorla.Engine;

/// <summary>Unlit text in its object's xy plane, for cameras to see. It wraps only at line breaks.</summary>
public sealed class WorldText : View
{
    readonly UiMesh mesh = new();
    (Typesetting Text, Vector2 Alignment) built;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>In world units, as are the outline and the shadow.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The <see cref="Align"/> spot of the text that sits on the object's position.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>The letters' colour. Its alpha also fades the outline and the shadow.</summary>
    public Color Color { get; set; } = Color.White;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    public override void Draw(CameraPass pass)
    {
        var text = new Typesetting(Text, Font, Size) { Color = Color.WithAlpha(1), Outline = Outline, Shadow = Shadow };
        if (built != (text, Alignment))
        {
            built = (text, Alignment);
            mesh.Clear();
            text.AddTo(mesh, default, Alignment);
        }

        var bounds = new Box(mesh.Bounds.Min.WithZ(), mesh.Bounds.Max.WithZ()).Transformed(Owner.WorldMatrix);
        if (Color.A <= 0 || !pass.Sees(bounds))
            return;

        var (brush, tint) = (new Brush(Font.Atlas, Font.Material), Color.White.WithAlpha(Color.A));
        pass.TrianglesAt(Owner.Position).Add(brush, mesh.Vertices, mesh.Indices, Owner.WorldMatrix, tint);
    }
}
