/*
 * Opens games with a stored level that is negative or too large, and checks the level they show
 * and that play can go on from it. A row of Levels names the scene, the preference key, the spoilt
 * value and the label expected at once. The value is in the preferences before the scene opens, so
 * the game meets it as it loads.
 */
namespace Vorla.Tests.Games;

/// <summary>A stored level that no play could have left, below the first or past any that can be counted.</summary>
public sealed class SpoiltLevelTests
{
    const string Trade = "game_trade_it";

    /// <summary>
    /// A double beyond the range of int, so converting it is part of what is tested.
    /// </summary>
    static readonly object Past = 1e12;

    /// <summary>
    /// Anything below the first level shows as 1. The highest label is 1000000000 in some games and
    /// 999999999 in others. The trading game is tried through its JSON save, at both ends, and
    /// through its older single-number key.
    /// </summary>
    public static TheoryData<string, string, object, string> Levels => new()
    {
        { "game_cut_grass", "grass_cutter_level", -5, "Level 1" },
        { "game_cut_grass", "grass_cutter_level", int.MaxValue, "Level 1000000000" },
        { "game_color_ball", "paint_slider_level", Past, "Level 1000000000" },
        { "game_pop_it_maze", "paint_slider_level", int.MinValue, "Level 1" },
        { "game_cut_grass_2", CutGrass2.MapManager.LevelKey, -3, "Level 1" },
        { "game_cut_grass_2", CutGrass2.MapManager.LevelKey, int.MaxValue, "Level 1000000000" },
        { "game_match_3d", global::Match3D.Match3DGameManager.LevelKey, Past, "Level 999999999" },
        { "game_match_two", MatchTwo.LevelController.LevelKey, -4, "LEVEL 1" },
        { "game_match_two", MatchTwo.LevelController.LevelKey, int.MaxValue, "LEVEL 1000000000" },
        { Trade, global::Game21.GameManager.SaveKey, """{"Level":-4,"UnlockedItems":[]}""", "1" },
        { Trade, global::Game21.GameManager.SaveKey, """{"Level":2147483647,"UnlockedItems":[]}""", "999999999" },
        { Trade, global::Game21.GameManager.OldLevelKey, int.MaxValue, "999999999" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Shows_the_nearest_level_that_the_game_can_count_and_plays_on_from_it(
        string scene, string key, object stored, string label)
    {
        using var player = Player.Open(scene, new() { Preferences = { [key] = stored } }).Wait(0.5f);

        Assert.Equal(label, Label(player, scene));
        player.Monkey(3);
        // A count that ran past int.MaxValue would wrap to a negative number and show a minus sign
        // here.
        Assert.DoesNotContain("-", Label(player, scene));
    }

    /// <summary>
    /// The trading game's label is reached through its manager; the other scenes show the level in
    /// a text named Title.
    /// </summary>
    static string Label(Player player, string scene) => scene == Trade
        ? player.Find<global::Game21.GameManager>()._levelText.Text
        : player.Find<UiText>("Title").Text;
}
