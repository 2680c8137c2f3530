/*
 * Holds two scene numbers and the tags for touchable images, one of which FindDifferencesScene
 * puts on its spots.
 */
namespace Vorla.FindTheDifferences;

public static class GameDefine
{
    public const int SCENE_MAINMENU = 0;
    public const int SCENE_GAMEPLAY = 42;

    public static class GameTag
    {
        public const string TOUCHABLE_IMG_GAME = "Touchable/ImgGame";
        public const string TOUCHABLE_IMG_SOURCE = "Touchable/ImgSource";
    }
}
