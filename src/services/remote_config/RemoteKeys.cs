/*
 * Names the remote keys and builds the defaults that FirebaseManager hands to the provider before
 * it fetches. The interval keys are composed from scene names with the suffix "_interval", which
 * AdsTriggerManager also appends when it asks for a game's interval, so the two must stay the
 * same.
 */
namespace Vorla;

/// <summary>The keys of the remote configuration, and what they read as until a remote value replaces them.</summary>
public static class RemoteKeys
{
    public const string SlotOrder = "slot_order";
    public const string BannerInterval = "banner_interval";
    public const string ForceUpdate = "force_update";
    public const string AppOpenFromSession = "app_open_ads_from_session";
    public const string TestValue = "test_value";

    /// <summary>
    /// Serves twice: as the default of the interval keys, and as FirebaseManager's answer while the
    /// provider is not initialized.
    /// </summary>
    public const float DefaultIntervalSeconds = 30;

    /// <summary>
    /// A scene that is not listed gets no default: its interval then reads as zero unless a remote
    /// value exists, and a counter compared with it is due at once.
    /// </summary>
    static readonly string[] PacedScenes =
    [
        "game_pop_it_1", "game_firework", "game_color", "game_snooker", "game_cut_grass", "game_lie_detector",
        "game_pop_it_2", "game_match_two", "game_color_ball", "game_sand_cut", "game_crusher", "game_cube_cut",
        "game_pop_balloon", "game_pottery", "game_bubble_pump", "game_fidget_spinner", "game_xylophone", "game_woods",
        "game_bubble_wrap", "game_pop_it_3", "game_trade_it", "game_abacus", "game_color_push", "game_flower",
        "game_darts", "game_fidget_cube", "game_bubble_ball", "game_nail", "game_fish", "game_pendulum",
        "game_smash_it", "game_pea", "game_hypnosis", "game_pen", "game_metal_balls", "game_switch", "menu_game",
        "game_pixel_number", "game_pixel_number_3d", "game_match_3d", "game_ragdoll_buddy", "game_cut_grass_2",
        "game_picture_coloring",
    ];

    /// <summary>
    /// For example, "game_pen" becomes the key "game_pen_interval" with the value 30.
    /// </summary>
    public static (string Key, object Value)[] Defaults() =>
    [
        ("latest_version", "0.0.1"),
        (SlotOrder, ""),
        (BannerInterval, DefaultIntervalSeconds),
        .. PacedScenes.Select(scene => (scene + "_interval", (object)DefaultIntervalSeconds)),
        (ForceUpdate, false),
        (AppOpenFromSession, 2),
    ];
}
