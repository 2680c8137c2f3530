namespace Vorla;

/// <summary>The paint slider's ball: it slides where it is swiped and paints each new tile the next colour along.</summary>
public sealed class ColorBall : SlidePiece
{
    public required ColorPreset[] presets { get; init; }

    /// <summary>The ball's own colour in the current scheme.</summary>
    public Color color { get; private set; }

    public Gradient gradient { get; private set; } = null!;

    /// <summary>The floor tiles of the level, which the gradient is spread over.</summary>
    public int colorSegmentCount { get; set; } = 10;

    /// <summary>The tiles that the ball has painted in this level.</summary>
    public int currentColorSegment { get; private set; }

    /// <summary>The paint that splashes from under the ball.</summary>
    public required ParticleEmitter colorSplasher { get; init; }

    public required MeshView renderer { get; init; }

    /// <summary>Whether the ball wears its scheme's colour, rather than its material's own.</summary>
    public bool canSetMatColor { get; private set; } = true;

    public Color CurrentColor => gradient.At(1f / colorSegmentCount * currentColorSegment);

    protected override float GlideSeconds => Clock.PhysicsStep;

    public override void UpdateControl() => QueuedStep();

    /// <summary>A tile has taken the ball's paint.</summary>
    public void OnColorTile()
    {
        currentColorSegment++;
        colorSplasher.Tint = CurrentColor;
        colorSplasher.Burst();
    }

    /// <param name="takesColor">True to colour the material in the scheme's colour, false to leave it as it is.</param>
    public void SetMaterial(Material material, bool takesColor)
    {
        canSetMatColor = takesColor;
        renderer.Material = material;
        renderer.Tint = takesColor ? color : Color.White;
    }

    /// <summary>Draws a colour scheme at random, and starts the gradient from its beginning.</summary>
    public void ResetColor()
    {
        colorSplasher.Clear();
        var preset = presets.GetRandomElement();
        (color, gradient) = (preset.Color, preset.Gradient);
        currentColorSegment = 0;
        if (canSetMatColor)
            renderer.Tint = color;
    }

    protected override void OnPlaced() => ResetColor();
}
