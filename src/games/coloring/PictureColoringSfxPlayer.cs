namespace Vorla.GamePictureColoring;

/// <summary>The colouring game's sounds, played through the app's sound player.</summary>
public sealed class PictureColoringSfxPlayer : SingletonComponent<PictureColoringSfxPlayer>
{
    public required AudioClip ClickSfx { get; init; }
    public required AudioClip HintSfx { get; init; }
    public required AudioClip LevelCompletedSfx { get; init; }
    public required AudioClip[] ColorCompletedSfx { get; init; }

    /// <summary>Never the same one twice running, so that a run of taps does not sound one note.</summary>
    public required AudioClip[] ColorRegionSfx { get; init; }

    public void PlayClickSfx() => PlaySfx(PictureColoringSfx.Click);

    public void PlayHintSfx() => PlaySfx(PictureColoringSfx.Hint);

    public void PlayColorRegionSfx() => PlaySfx(PictureColoringSfx.ColorRegion);

    public void PlayLevelCompletedSfx() => PlaySfx(PictureColoringSfx.LevelCompleted);

    public void PlayColorCompletedSfx() => PlaySfx(PictureColoringSfx.ColorCompleted);

    public void PlaySfx(PictureColoringSfx sfx) => SoundManager.Instance.PlayerSound(sfx switch
    {
        PictureColoringSfx.Click => ClickSfx,
        PictureColoringSfx.Hint => HintSfx,
        PictureColoringSfx.ColorRegion => ColorRegionSfx.NextTake(),
        PictureColoringSfx.LevelCompleted => LevelCompletedSfx,
        _ => ColorCompletedSfx.NextTake(),
    });
}
