namespace Vorla.PixelArt;

/// <summary>
/// The wooden turntable a model stands on. It turns and tips with the model, and fades away while the model is
/// turned to show its underside, so that the cubes there can be seen and painted.
/// </summary>
sealed class Turntable : Component
{
    /// <summary>Pitches, in degrees, between which the turntable fades: gone at the first, whole at the second.</summary>
    const float GoneBelow = -15;
    const float WholeAbove = -3;

    public required Model3DRotaion Rotator { get; init; }

    public required MeshView[] Views { get; init; }

    float shown = 1;

    protected override void OnLateFrame()
    {
        var pitch = Rotator.Owner.LocalAngles.X;
        pitch = pitch > 180 ? pitch - 360 : pitch;
        var alpha = Maths.Saturate((pitch - GoneBelow) / (WholeAbove - GoneBelow));
        if (alpha == shown)
            return;
        shown = alpha;
        foreach (var view in Views)
        {
            view.Tint = view.Tint.WithAlpha(alpha);
            view.Enabled = alpha > 0;
        }
    }
}
