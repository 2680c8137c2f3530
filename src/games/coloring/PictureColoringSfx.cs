/*
 * Selects which clip PictureColoringSfxPlayer.PlaySfx plays; ColorRegion and ColorCompleted draw
 * from several.
 */
namespace Vorla.GamePictureColoring;

public enum PictureColoringSfx
{
    Click = 0,
    Hint = 1,
    ColorRegion = 2,
    LevelCompleted = 3,
    ColorCompleted = 4,
}
