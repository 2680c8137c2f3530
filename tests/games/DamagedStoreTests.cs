/*
 * Spoils stored progress in set ways and checks that games still open and lose nothing of each
 * other's. PlayedGames plays each game once in one folder, keeps a snapshot of it as Kept, and
 * records in Owners which game brought each item. Tests ask it for a copy with chosen items
 * spoilt, launch a Player on that copy, and compare what is left with the snapshot. An item is a
 * preference key, or FilePrefix and a relative file name. The fixture is shared by the tests and
 * is not changed by them, since each works in a folder of its own.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vorla.Tests.Games;

/// <summary>
/// Every value and file that the games keep, spoilt in each of the ways a disk or a hand can spoil it: the games
/// still open, and what the other games kept is still there.
/// </summary>
public sealed partial class DamagedStoreTests(DamagedStoreTests.PlayedGames played) : IClassFixture<DamagedStoreTests.PlayedGames>
{
    /// <summary>
    /// What a kind means depends on the item: the two Spoil methods treat text, numbers, pictures
    /// and whole files differently. TooHigh has no arm of its own for most of them and is what
    /// falls through to the end.
    /// </summary>
    public enum Damage { Empty, CutShort, WrongType, OddKind, TooLow, TooHigh }

    // Files that the app keeps for itself, and that are not a game's progress.
    static readonly string[] Housekeeping = ["events.jsonl", LogFile.FileName, "last_remote_config.json"];

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Every_game_opens_and_plays_with_all_it_keeps_spoilt(Damage damage)
    {
        // Even with a filter that accepts everything, CopyWith spoils only items that have an
        // owner. The test has no assert: it fails if a launch or a game throws.
        using var data = played.CopyWith(damage, _ => true);
        using var player = Player.Launch(new() { DataDir = data.Root });
        foreach (var game in GameCatalogue.Games)
            player.OpenTile(game.Name).Monkey(3).Back().Wait(1);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_spoilt_value_or_file_leaves_what_the_other_games_keep(Damage damage)
    {
        // One launch for each item, with that item alone spoilt and its owner alone played, so a
        // loss can be blamed on it.
        foreach (var (item, owner) in played.Owners)
        {
            using var data = played.CopyWith(damage, each => each == item);
            using (var player = Player.Launch(new() { DataDir = data.Root }))
            {
                player.OpenTile(owner).Monkey(3).Back().Wait(1);
                // Writes out what is still pending before the folder is read below.
                player.Data.Flush();
            }

            var now = Kept.Read(data.Root);
            // The owner's other items are left out, because playing it may rightly change them. An
            // item that has vanished counts as lost, as Same is false for it.
            foreach (var (other, otherOwner) in played.Owners.Where(each => each.Value != owner))
                Assert.True(played.Kept.Same(now, other), $"Spoiling {item} ({damage}) in {owner} lost {other}.");
        }
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.WrongType)]
    public void A_spoilt_preferences_file_is_kept_aside_and_play_goes_on(Damage damage)
    {
        using var data = new TempFolder();
        played.CopyTo(data.Root);
        var path = data[Preferences.FileName];
        // Here the bytes of the file as a whole are spoilt, so that it no longer holds a JSON
        // object. The other tests damage single values inside a file that still parses.
        File.WriteAllBytes(path, Spoil(File.ReadAllBytes(path), damage));

        using var player = Player.Launch(new() { DataDir = data.Root });
        player.OpenTile(GameCatalogue.Games[0].Name).Monkey(3).Back().Wait(1);
        player.Data.Flush();
        Assert.True(File.Exists(path + ".corrupt"));
    }

    /// <summary>
    /// The picture arms come first, so a .png becomes one of an odd size where other files get
    /// their digits replaced; for the other kinds of damage it is treated like any file. As an
    /// example, {"Level":12} turns into {"Level":-1} for TooLow and {"Level":99999999} for TooHigh.
    /// </summary>
    static byte[] Spoil(byte[] content, Damage damage, string name = Preferences.FileName) => (damage, name) switch
    {
        (Damage.TooLow, _) when name.EndsWith(".png") => new Texture(1, 1).ToPng(),
        (Damage.TooHigh, _) when name.EndsWith(".png") => new Texture(1024, 1024).ToPng(),
        (Damage.Empty, _) => [],
        (Damage.CutShort, _) => content[..(content.Length / 2)],
        (Damage.WrongType, Preferences.FileName) => "[1, 2]"u8.ToArray(),
        (Damage.WrongType, _) => "7"u8.ToArray(),
        (Damage.OddKind, _) => "[\"True\"]"u8.ToArray(),
        (Damage.TooLow, _) => Encoding.UTF8.GetBytes(Numbers().Replace(Encoding.UTF8.GetString(content), "-1")),
        _ => Encoding.UTF8.GetBytes(Numbers().Replace(Encoding.UTF8.GetString(content), "99999999")),
    };

    /// <summary>
    /// The first matching arm wins, so Empty, WrongType and OddKind apply whatever the value is. A
    /// number cut short loses its last digit: 37 gives floor(3.7) = 3. Text without digits cannot
    /// be too high, so it is repeated 50 times to make a list far too long; for TooLow it stays as
    /// it is. The last arm keeps values that are neither text nor number.
    /// </summary>
    static object Spoil(object value, Damage damage) => (value, damage) switch
    {
        (_, Damage.Empty) => "",
        (string text, Damage.CutShort) => text[..(text.Length / 2)],
        (double number, Damage.CutShort) => Math.Floor(number / 10),
        (string, Damage.WrongType) => 7,
        (_, Damage.WrongType) => "seven",
        (_, Damage.OddKind) => new FlatJson.Other("""["True", {"deep": null}]"""),
        (double, Damage.TooLow) => -1,
        (double, _) => 99999999,
        (string text, Damage.TooLow) => Numbers().Replace(text, "-1"),
        (string text, _) => Numbers().IsMatch(text)
            ? Numbers().Replace(text, "99999999")
            : string.Join(", ", Enumerable.Repeat(text, 50)),
        _ => value,
    };

    /// <summary>
    /// Takes a decimal as one match, so 2.5 becomes -1 and not -1.-1.
    /// </summary>
    [GeneratedRegex(@"[0-9]+(\.[0-9]+)?")]
    private static partial Regex Numbers();

    /// <summary>What a data folder keeps: the preferences, and every other file by its name in the folder.</summary>
    internal sealed record Kept(Dictionary<string, object> Values, Dictionary<string, byte[]> Files)
    {
        /// <summary>
        /// Lets files and preference keys share one set of names without being mixed up.
        /// </summary>
        public const string FilePrefix = "file:";

        /// <summary>
        /// A folder without preferences gives no values rather than an error. File names are
        /// relative, so snapshots of different folders can be compared.
        /// </summary>
        public static Kept Read(string root)
        {
            var path = Path.Join(root, Preferences.FileName);
            var values = File.Exists(path) ? FlatJson.ParseKeepingOthers(File.ReadAllBytes(path)) : [];
            var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file))
                .Where(name => name != Preferences.FileName && !Housekeeping.Contains(name))
                .ToDictionary(name => name, name => File.ReadAllBytes(Path.Join(root, name)));
            return new Kept(values, files);
        }

        /// <summary>
        /// Finds items that are new or differ. It walks this snapshot's own items, so one that was
        /// removed since is not reported.
        /// </summary>
        public IEnumerable<string> ChangedSince(Kept before) =>
            Values.Keys.Where(key => !Same(before, key))
                .Concat(Files.Keys.Select(name => FilePrefix + name).Where(item => !Same(before, item)));

        /// <summary>
        /// The item must be one that this snapshot has, as its own entry is looked up without a
        /// check; the other may lack it, which gives false.
        /// </summary>
        public bool Same(Kept other, string item) => item.StartsWith(FilePrefix)
            ? other.Files.TryGetValue(item[FilePrefix.Length..], out var file)
                && file.AsSpan().SequenceEqual(Files[item[FilePrefix.Length..]])
            : other.Values.TryGetValue(item, out var value) && value.Equals(Values[item]);

        /// <summary>Writes this into the folder with the chosen items spoilt.</summary>
        public void Write(string root, Damage damage, Func<string, bool> spoils)
        {
            // Builds a new dictionary, so the snapshot stays whole for the next copy.
            var values = Values.ToDictionary(
                pair => pair.Key,
                pair => spoils(pair.Key) ? Spoil(pair.Value, damage) : pair.Value);
            File.WriteAllBytes(Path.Join(root, Preferences.FileName), FlatJson.Format(values));
            foreach (var (name, content) in Files)
            {
                var path = Path.Join(root, name);
                // A file's name may include folders, which a new copy does not have yet.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, spoils(FilePrefix + name) ? Spoil(content, damage, name) : content);
            }
        }
    }

    /// <summary>A folder in which each game has been played in turn, and which game brought each value and file.</summary>
    public sealed class PlayedGames : IDisposable
    {
        readonly TempFolder folder = new();

        public PlayedGames()
        {
            // What only a finished level or a painted cell leaves, which random play seldom gets to.
            const string stages = FindTheDifferences.GameManager.CompletedStagesKey;
            const string picture = Vorla.PixelArt.XepHinhSo.SaveFolder + Vorla.PixelArt.PixelNumberScene.Key + "_cupcake.png";
            // Set before play starts, so TryAdd below cannot hand these two to another game that
            // changes them.
            Owners[stages] = "game_find_differences";
            Owners[Kept.FilePrefix + picture] = "game_pixel_number";
            using (var player = Player.Launch(new() { DataDir = folder.Root, Preferences = { [stages] = "[0, 1]" } }))
            {
                // Written before the first snapshot, so that it does not show up as a change made
                // by the first game.
                player.Data.Write(picture, Vorla.PixelArt.PixelPictures.Grey("cupcake").ToPng());
                foreach (var game in GameCatalogue.Games)
                {
                    // Puts late writes of the previous game on disk before the snapshot, or they
                    // would be credited to this one.
                    player.Data.Flush();
                    var before = Kept.Read(folder.Root);
                    player.OpenTile(game.Name).Monkey(20).Back().Wait(1);
                    player.Data.Flush();
                    // The first game to change an item owns it, even if later games change it too.
                    foreach (var item in Kept.Read(folder.Root).ChangedSince(before))
                        Owners.TryAdd(item, game.Name);
                }
            }

            Kept = Kept.Read(folder.Root);
        }

        internal Kept Kept { get; }

        internal Dictionary<string, string> Owners { get; } = [];

        /// <summary>
        /// The damage passed here has no effect, since nothing is chosen to be spoilt.
        /// </summary>
        public void CopyTo(string root) => Kept.Write(root, Damage.Empty, _ => false);

        /// <summary>
        /// Items without an owner are copied as they are. The caller owns the folder and must
        /// dispose it.
        /// </summary>
        public TempFolder CopyWith(Damage damage, Func<string, bool> spoils)
        {
            var copy = new TempFolder();
            Kept.Write(copy.Root, damage, item => Owners.ContainsKey(item) && spoils(item));
            return copy;
        }

        public void Dispose() => folder.Dispose();
    }
}
