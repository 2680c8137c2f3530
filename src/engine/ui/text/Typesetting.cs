namespace Vorla.Engine;

/// <summary>A text and its looks, ready to be measured or turned into quads.</summary>
readonly record struct Typesetting(string Text, Font Font, float Size)
{
    const float ShrinkStep = 0.96f;

    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>From baseline to baseline, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public Color Color { get; init; } = Color.White;
    public TextOutline Outline { get; init; }
    public TextShadow Shadow { get; init; }

    public Vector2 Measure()
    {
        var extent = Vector2.Zero;
        for (var rest = Text.AsSpan(); !rest.IsEmpty;)
            extent = new(MathF.Max(extent.X, Font.Width(TakeLine(ref rest))), extent.Y + LineHeight);
        return extent * Size;
    }

    /// <summary>The same text, made smaller until it fits the room or reaches <paramref name="minSize"/>.</summary>
    public Typesetting Fitted(Vector2 room, float minSize)
    {
        var fitted = this;
        while (fitted.Size > minSize && fitted.Overflows(room))
            fitted = fitted with { Size = MathF.Max(minSize, fitted.Size * ShrinkStep) };
        return fitted;
    }

    /// <summary>Adds the text, with its <paramref name="alignment"/> spot on the same spot of the box.</summary>
    public void AddTo(UiMesh mesh, Rect box, Vector2 alignment)
    {
        var spot = box.At(alignment);
        var top = spot with { Y = spot.Y + Measure().Y * (1 - alignment.Y) };
        if (Shadow.Color.A > 0)
            AddLayer(mesh, top + Shadow.Offset, alignment.X, Shadow.Color, new(Outline.Width, Shadow.Blur));
        if (Outline.Width > 0)
            AddLayer(mesh, top, alignment.X, Outline.Color, new(Outline.Width, 0));
        AddLayer(mesh, top, alignment.X, Color, Vector2.Zero);
    }

    // The gap between lines is not needed above the first and below the last.
    bool Overflows(Vector2 room) => Measure() is var extent
        && (extent.X > room.X || extent.Y - (LineHeight - 1) * Size > room.Y);

    void AddLayer(UiMesh mesh, Vector2 top, float alignment, Color color, Vector2 widthAndBlur)
    {
        var edge = Rect.Around(widthAndBlur / (2 * Font.Reach * Size), Vector2.Zero);

        // Capitals sit in the middle of their line, which is what looks centred on a button.
        var baseline = top.Y - (LineHeight + Font.CapHeight) / 2 * Size;
        for (var rest = Text.AsSpan(); !rest.IsEmpty; baseline -= LineHeight * Size)
        {
            var line = TakeLine(ref rest);
            var pen = top.X - Font.Width(line) * Size * alignment;
            for (var i = 0; i < line.Length; i++)
            {
                var glyph = Font[line[i]];
                if (glyph.Quad.Width > 0)
                    mesh.Quad(glyph.Quad.Scaled(Size).Moved(new(pen, baseline)), glyph.Uv, color, edge);
                pen += Font.Advance(line, i) * Size;
            }
        }
    }

    /// <summary>Takes as many words as fit the wrap width; a word that is too long on its own stays whole.</summary>
    ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest)
    {
        var line = rest.IndexOf('\n') is >= 0 and var lineBreak ? rest[..lineBreak] : rest;
        while (Font.Width(line) * Size > WrapWidth && line.LastIndexOf(' ') is > 0 and var space)
            line = line[..space];

        rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        return line;
    }
}
