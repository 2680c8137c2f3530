namespace Vorla.Engine;

/// <summary>Something that a canvas draws. Its mesh is kept until it is resized or asks for a redraw.</summary>
public abstract class UiGraphic : UiElement
{
    readonly UiMesh mesh = new();
    Rect? builtFor;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>For a shader of a game's own.</summary>
    public Material? Material { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Whether a finger on it reaches the handlers on and above its object.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The triangles as they would be drawn now.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (builtFor == UiRect.Bounds)
                return mesh;

            builtFor = UiRect.Bounds;
            mesh.Clear();
            Log.Guard(static (graphic, empty) => graphic.Build(empty), this, mesh);
            return mesh;
        }
    }

    /// <summary>What the mesh's coordinates refer to; plain white if there is none.</summary>
    protected virtual Texture? Texture => null;

    private protected virtual Color Tint => Color;

    /// <summary>Has the mesh built anew before it is next drawn.</summary>
    public void Redraw() => builtFor = null;

    internal virtual void Draw(Batch batch, float groupAlpha, Rect clip)
    {
        var tint = Tint.WithAlpha(Alpha * groupAlpha);
        if (tint.A <= 0 || Mesh.Indices.IsEmpty || !UiRect.ToScreen(mesh.Bounds).Overlaps(clip))
            return;

        var brush = new Brush(Texture, Material, Blend, clip == Screen.Bounds ? null : clip);
        batch.Add(brush, mesh.Vertices, mesh.Indices, Owner.WorldMatrix with { M13 = 0, M23 = 0, M43 = 0 }, tint);
    }

    /// <summary>Fills the empty mesh, usually within <see cref="UiRect.Bounds"/>.</summary>
    protected abstract void Build(UiMesh mesh);

    /// <summary>For the setter of a property that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Redraw();
        setting = value;
    }
}
