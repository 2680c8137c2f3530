namespace Vorla.Engine;

/// <summary>A label. By default it is bold and centred, and wraps and shrinks to stay in its rectangle.</summary>
public class UiText : UiGraphic
{
    public UiText() => Material = Font.Material;

    public string Text { get; set => Change(ref field, value); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Bold;

    /// <summary>In pixels.</summary>
    public float Size { get; set => Change(ref field, value); } = 48;

    /// <summary>An <see cref="Align"/> spot of the rectangle.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    /// <summary>The size in pixels below which it would rather overflow than shrink.</summary>
    public float MinSize { get; set => Change(ref field, MathF.Max(1, value)); } = 20;

    /// <summary>From baseline to baseline, as a share of the size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.2f;

    public TextOutline Outline { get; set => Change(ref field, value); }

    public TextShadow Shadow { get; set => Change(ref field, value); }

    /// <summary>The letters' colour. Its alpha also fades the outline and the shadow.</summary>
    public override Color Color
    {
        get;
        set
        {
            if (field.WithAlpha(1) != value.WithAlpha(1))
                Redraw();
            field = value;
        }
    } = Color.White;

    protected override Texture Texture => Font.Atlas;

    private protected override Color Tint => Color.White;

    Typesetting Unfitted => new(Text, Font, Size)
    {
        WrapWidth = Wraps ? UiRect.Width : float.PositiveInfinity,
        LineHeight = LineHeight,
        Color = Color.WithAlpha(1),
        Outline = Outline,
        Shadow = Shadow,
    };

    protected override void Build(UiMesh mesh) =>
        (ShrinksToFit ? Unfitted.Fitted(UiRect.Size, MinSize) : Unfitted).AddTo(mesh, UiRect.Bounds, Alignment);
}
