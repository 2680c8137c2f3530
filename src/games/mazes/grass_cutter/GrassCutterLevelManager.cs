/*
 * Adds the grass cutter's sounds, tuft count and flower ending to the shared level manager. A cut
 * tuft is passed on through OnCutGrass to Reached, and numOfGrassPatch reads the base's remaining
 * count. EndSteps plants the flowers under flowerHolder, and OnLeaving clears them from there.
 */
namespace Vorla;

/// <summary>The grass cutter's levels: it counts the tufts, and once the last is cut it lets flowers grow.</summary>
public sealed class GrassCutterLevelManager : MazeLevelManager
{
    const float SecondsBeforeFlowers = 0.1f;
    const float SecondsOfFlowers = 1;

    public required AudioSource grassStartAudioSource { get; init; }
    public required AudioSource grassCutAudioSource { get; init; }
    public required AudioClip[] grassStartSFX { get; init; }
    public required AudioClip[] grassCutSFX { get; init; }

    /// <summary>The flowers of even and of odd floor cells.</summary>
    public required Template[] flowers { get; init; }

    public SceneObject flowerHolder { get; private set; } = null!;

    /// <summary>The tufts not yet cut.</summary>
    public int numOfGrassPatch => Remaining;

    /// <summary>
    /// The cast fails unless mapGenerator was given a MapGenerator, whose floor cells and player
    /// EndSteps needs.
    /// </summary>
    MapGenerator Generator => (MapGenerator)mapGenerator;

    protected override string CounterKey => "grass_cutter_level";

    public void PlayGrassStartSFX() => grassStartAudioSource.PlayOnce(grassStartSFX.NextTake());

    public void PlayGrassCutSFX() => grassCutAudioSource.PlayOnce(grassCutSFX.NextTake());

    /// <summary>A tuft has been cut.</summary>
    public void OnCutGrass() => Reached();

    protected override void OnCreated()
    {
        base.OnCreated();
        flowerHolder = Renewed("Flower Holder");
    }

    /// <summary>
    /// Runs in steps between waits: the completion comes about 1.1 seconds after the start, so the
    /// flowers are seen first.
    /// </summary>
    protected override IEnumerator<Wait> EndSteps()
    {
        yield return Wait.Seconds(SecondsBeforeFlowers);
        var cells = Generator.floorTileCoord;
        for (var i = 0; i < cells.Count; i++)
        {
            var at = Generator.CoordToPosition(cells[i].x, cells[i].y);
            // The kind follows the cell's place in the list, so flowers needs at least two
            // templates. Multiplying keeps the template's own scale while fitting it to the tile.
            flowers[i % 2].Spawn(at, parent: flowerHolder).LocalScale *= Generator.tileSize;
        }

        yield return Wait.Seconds(SecondsOfFlowers);
        ShowCompletion();
        Generator.player.OnGameOver();
    }

    protected override void OnLeaving(bool completed)
    {
        base.OnLeaving(completed);
        // The children are copied to an array first, since destroying a flower changes the
        // collection being walked.
        foreach (var flower in flowerHolder.Children.ToArray())
            flower.DestroyNow();
    }
}
