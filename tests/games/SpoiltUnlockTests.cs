/*
 * Opens games with damaged unlock lists and checks, variant by variant, which are open. The stored
 * text goes in as a preference before the scene loads; Unlocked then finds the scene's selector
 * and turns its state into flags, which are compared as a string of T and F.
 */
namespace Vorla.Tests.Games;

/// <summary>Stored unlock lists with entries that no play could have left: what is free or bought stays so.</summary>
public sealed class SpoiltUnlockTests
{
    /// <summary>
    /// Entries keep their places: in "False,,True" the empty one still counts, so the third variant
    /// is open. The first is open even where the list says False, and in the cube game the first
    /// three are. The fidget list holds indexes instead: 2 and 3 open those variants, while "x" and
    /// 2.5 open none.
    /// </summary>
    public static TheoryData<string, string, string, string> Lists => new()
    {
        { "game_cube_cut", "cube_unlocked", "False, banana", "TTTFF" },
        { "game_cube_cut", "cube_unlocked", "True, False, False, True, Fals", "TTTTF" },
        { "game_fish", "fish_unlocked", "True, banana, True", "TFT" },
        { "game_fish", "fish_unlocked", "", "TFF" },
        { "game_cut_grass", "cut_grass_unlocked", "False,,True", "TFTFFF" },
        { "game_fidget_cube", "FidgetCubeGame_SkinUnlocked", """[2, "x", 2.5, 3]""", "TFTT" },
        { "game_ragdoll_buddy", "game_ragdoll_buddy_room_unlocked", "True, 1, True", "TFT" },
        { "game_pixel_number", Vorla.PixelArt.PixelNumberScene.Key + "_Ads", "False, yes, True", "TFT" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_entry_is_read_on_its_own(string scene, string key, string stored, string unlocked)
    {
        using var player = Player.Open(scene, new() { Preferences = { [key] = stored } }).Wait(0.5f);

        // Compares as many variants as the row spells out; a game with fewer gives a shorter
        // string and fails.
        var read = Unlocked(player).Take(unlocked.Length);

        Assert.Equal(unlocked, string.Concat(read.Select(flag => flag ? 'T' : 'F')));
    }

    /// <summary>
    /// Tries one kind of selector after another, and a pattern matches only if the scene has
    /// exactly one of that kind. The flags are read lazily, so they must be used while the player
    /// is still open.
    /// </summary>
    static IEnumerable<bool> Unlocked(Player player)
    {
        if (player.FindAll<VariantSelector>() is [var selector])
            return Enumerable.Range(0, selector.Row.Buttons.Count).Select(i => selector.isUnlocked[i]);
        // Has no flags to read here, so a variant counts as open when the badge on its button is
        // hidden.
        if (player.FindAll<StoredSkinSelector>() is [var skins])
            return skins.Row.Buttons.Select(button => !button.Badge.Active);
        if (player.FindAll<Vorla.PixelArt.XepHinhSo>() is [var pictures])
            return Enumerable.Range(0, pictures.isUnlocked.Length).Select(pictures.IsUnlocked);
        if (player.FindAll<RagdollBuddy.BuddyRoom>() is [var room])
            return Enumerable.Range(0, RagdollBuddy.BuddyRoom.RoomCount).Select(room.IsUnlock);

        // What is left is the scene with this manager, which holds its flags itself.
        var cubes = player.Find<Game12.GameManager>();
        return Enumerable.Range(0, cubes._isUnlocked.Count).Select(i => cubes._isUnlocked[i]);
    }
}
