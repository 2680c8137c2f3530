namespace Vorla.Engine;

/// <summary>Gives an emitter's particles a place in the canvas's drawing order, under its groups and masks.</summary>
sealed class UiParticles(ParticleEmitter emitter) : UiGraphic
{
    internal override void Draw(Batch batch, float groupAlpha, Rect clip)
    {
        foreach (var cloud in emitter.Clouds)
            ParticleDrawing.AddScreenQuads(batch, cloud, groupAlpha, clip == Screen.Bounds ? null : clip);
    }

    // Nothing is worth keeping from one frame to the next, and one effect may need several brushes.
    protected override void Build(UiMesh mesh)
    {
    }
}
