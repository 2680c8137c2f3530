namespace Vorla.Game9;

/// <summary>The pop-it maze's levels, which share their counter with the paint slider's.</summary>
public sealed class LevelManager : MazeLevelManager
{
    /// <summary>Seconds from the last tile to the completion screen.</summary>
    const float SecondsToCompletion = 1;

    /// <summary>The tiles not yet painted.</summary>
    public int _tileCount => Remaining;

    protected override string CounterKey => "paint_slider_level";

    /// <summary>Raised for every tile painted; it counts the tile down.</summary>
    public Action? OnColoring { get; set; }

    /// <summary>A tile has been painted.</summary>
    public void Coloring() => Reached();

    protected override void OnCreated()
    {
        base.OnCreated();
        OnColoring += Coloring;
    }

    protected override IEnumerator<Wait> EndSteps()
    {
        yield return Wait.Seconds(SecondsToCompletion);
        levelText.Owner.Active = false;
        mapGenerator.player.OnGameOver();
        ShowCompletion();
    }
}
