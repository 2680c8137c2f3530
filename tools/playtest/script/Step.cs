/*
 * Turns one line of script text into a delegate that acts on the player or the reporter. Parsing
 * only chooses the delegate and rejects bad text; nothing is played until Take is called, which
 * lets a script check all its steps first. Verbs with purely numeric arguments are matched before
 * those that take a name.
 */
using Vorla.Desktop;

namespace Vorla.Playtest;

/// <summary>One instruction of a script. Its X and Y are pixels of the picture, from the top left.</summary>
sealed record Step(string Text, string Verb, Action<Player, Reporter> Take)
{
    public const string Usage =
        "wait S, tap X Y, drag X1 Y1 X2 Y2 S, down X Y, move X Y S, up, wheel X Y N, key NAME S, open SCENE, back, "
        + "press NAME, monkey S, tree, games, shot FILE, stats";

    public static Step Parse(string text)
    {
        // The text must not be blank or start with a space: the verb is the first word, and its
        // length is used to cut the name from the text.
        var words = text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        var verb = words[0];
        var name = text[verb.Length..].Trim().Trim('"');
        var numbers = Array.ConvertAll(words[1..], NumberOrNaN);
        // "up" has no numbers, which passes the finite test and matches the empty list. "open 7"
        // passes too but has no numeric form, so it falls through to the name "7".
        var take = (numbers.All(float.IsFinite) ? WithNumbers(verb, numbers) : null) ?? WithName(verb, name);
        return new Step(text, verb, take ?? throw new LaunchException($"'{text}' is not a step; the steps are {Usage}"));
    }

    static Action<Player, Reporter>? WithNumbers(string verb, float[] numbers) => (verb, numbers) switch
    {
        ("wait", [>= 0 and var seconds]) => (player, _) => player.Wait(seconds),
        ("tap", [var x, var y]) => (player, _) => player.Tap(At(x, y)),
        ("drag", [var x1, var y1, var x2, var y2, >= 0 and var seconds]) =>
            (player, _) => player.Drag(At(x1, y1), At(x2, y2), seconds),
        ("down", [var x, var y]) => (player, _) => player.Down(At(x, y)),
        ("move", [var x, var y, >= 0 and var seconds]) => (player, _) => player.Move(At(x, y), seconds),
        ("up", []) => (player, _) => player.Up(),
        ("wheel", [var x, var y, var notches]) => (player, _) => player.Wheel(At(x, y), notches),
        ("back", []) => (player, _) => player.Back(),
        ("monkey", [>= 0 and var seconds]) => (player, _) => player.Monkey(seconds),
        ("tree", []) => (_, reporter) => reporter.PrintTree(),
        ("games", []) => (_, reporter) => reporter.PrintGames(),
        ("stats", []) => (_, reporter) => reporter.PrintStats(),
        _ => null,
    };

    /// <summary>
    /// A key needs exactly two words, as in "key Space 0.5".
    /// </summary>
    static Action<Player, Reporter>? WithName(string verb, string name) => verb switch
    {
        _ when name == "" => null,
        "open" => (player, _) => player.OpenTile(name),
        "press" => (player, _) => player.Press(name),
        "shot" => (player, _) => player.Shot(name),
        "key" when name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var word, var time]
            && Enum.TryParse<Key>(word, ignoreCase: true, out var key)
            && NumberOrNaN(time) is >= 0 and var seconds => (player, _) => player.PressKey(key, seconds),
        _ => null,
    };

    /// <summary>
    /// NaN marks a non-number: it fails both the finite test and &gt;= 0.
    /// </summary>
    static float NumberOrNaN(string word) => float.TryParse(word, out var number) ? number : float.NaN;

    static Vector2 At(float x, float y) => Darkroom.Letterbox.ToScreen(new Vector2(x, y));
}
