namespace Vorla;

/// <summary>The paint slider's levels: it counts the grey tiles, and the last one painted wins the level.</summary>
public sealed class ColorBallLevelManager : MazeLevelManager
{
    /// <summary>Real seconds from the last tile to the completion screen.</summary>
    const float SecondsToCompletion = 0.3f;

    public required AudioClip[] popSFX { get; init; }

    /// <summary>Voices for the pops, so that quick ones do not cut each other off.</summary>
    public required AudioSource[] sfxSource { get; init; }

    /// <summary>The tiles not yet painted.</summary>
    public int numOfTile => Remaining;

    public SceneObject levelHolder { get; private set; } = null!;

    protected override string CounterKey => "paint_slider_level";

    public void OnColoredTile() => Reached();

    public void PlayPopSFX()
    {
        var voice = sfxSource.FirstOrDefault(source => !source.IsPlaying) ?? sfxSource[0];
        voice.PlayOnce(popSFX.NextTake());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        levelHolder = Renewed("Map Holder");
    }

    protected override IEnumerator<Wait> EndSteps()
    {
        yield return Wait.RealSeconds(SecondsToCompletion);
        ShowCompletion();
        mapGenerator.player.OnGameOver();
    }
}
