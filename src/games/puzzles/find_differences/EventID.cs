namespace Vorla.FindTheDifferences;

public enum EventID
{
    /// <summary>A pair was found; the argument is the tapped spot's <see cref="DifferenceImage.Id"/>.</summary>
    OnDifferImgSelected = 0,

    /// <summary>A finger went down on a picture away from the spots.</summary>
    OnTouchBackGroundImg = 1,

    /// <summary>The argument is the new <see cref="GameState"/>.</summary>
    OnGameStateChanged = 2,
}
