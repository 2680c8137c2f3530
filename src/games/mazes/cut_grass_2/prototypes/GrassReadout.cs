/*
 * Polls the prototypes' own counts on a timer and rebuilds the whole text each time, so nothing
 * has to notify it of a change.
 */
namespace Vorla.CutGrass2;

/// <summary>Shows what the grass prototypes report about themselves, a few times a second.</summary>
public sealed class GrassReadout : Component
{
    const float Interval = 0.25f;

    float nextAt;

    public required UiText text { get; init; }
    public required GrassArea area { get; init; }
    public required CreateMaskGrass patch { get; init; }
    public required MapManager maps { get; init; }

    protected override void OnFrame()
    {
        if (Clock.Now < nextAt)
            return;

        nextAt = Clock.Now + Interval;
        // A cut is read from its collider, which GrassSpawn switches off as it blacks out the
        // mask.
        var cut = patch.SphereColliders.Count(collider => !collider.Enabled);
        // With no current map the lawn reads 0.
        var lawn = maps.currentMap?.RemainingGrass ?? 0;
        text.Text = $"Patches: {area.TotalGrassCount()} parts{(area.isGrowing ? ", growing" : "")}\n"
            + $"Drag patch: {cut} of {patch.SphereColliders.Count} cut\nLawn: {lawn} blades standing";
    }
}
