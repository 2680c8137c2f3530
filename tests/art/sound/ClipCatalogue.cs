using System.Reflection;
using Vorla.Art;

namespace Vorla.Tests;

/// <summary>What a clip is for, which sets how loud it should be.</summary>
public enum ClipKind
{
    /// <summary>A small sound under a finger: a click, a pop, a tick, a dab, a struck bar.</summary>
    Click,

    /// <summary>Something heavy landing or breaking: a thud, a bang, a smash.</summary>
    Impact,

    /// <summary>A steady sound that repeats for as long as something runs.</summary>
    Loop,

    /// <summary>A character speaking.</summary>
    Voice,

    /// <summary>A tune that tells the player something: a find, a win, a fail, an unlock.</summary>
    Cue,

    /// <summary>A button of the menus and panels, which sounds over every game.</summary>
    Ui,

    /// <summary>Anything else: air, rubbing, creaking, fizzing.</summary>
    Effect,
}

/// <summary>A set of clips that one piece of code takes its pick from.</summary>
public sealed record ClipSet(string Owner, string Name, AudioClip[] Clips, ClipKind? Kind = null)
{
    public ClipKind KindOf(AudioClip clip) => Kind ?? ClipCatalogue.KindOf(clip);

    public override string ToString() => $"{Owner}.{Name}";
}

/// <summary>Every clip that the game can play, found on the classes that make them.</summary>
public static class ClipCatalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly (string Word, ClipKind Kind)[] KindsByWord =
    [
        ("ui click", ClipKind.Ui), ("pixel click", ClipKind.Ui),
        ("buddy fall", ClipKind.Impact),
        ("buddy", ClipKind.Voice),
        ("pea pop", ClipKind.Click),
        ("bang", ClipKind.Impact), ("blast", ClipKind.Impact), ("smash", ClipKind.Impact), ("crunch", ClipKind.Impact),
        ("thud", ClipKind.Impact), ("hit", ClipKind.Impact), ("blow", ClipKind.Impact), ("bonk", ClipKind.Impact),
        ("clunk", ClipKind.Impact), ("knock", ClipKind.Impact), ("drop", ClipKind.Impact), ("burst", ClipKind.Impact),
        ("gulp", ClipKind.Impact), ("shot", ClipKind.Impact), ("bump", ClipKind.Impact), ("flop", ClipKind.Impact),
        ("win", ClipKind.Cue), ("fail", ClipKind.Cue), ("unlock", ClipKind.Cue), ("found", ClipKind.Cue),
        ("done", ClipKind.Cue), ("truth", ClipKind.Cue), ("lie", ClipKind.Cue), ("bloom", ClipKind.Cue),
        ("hint", ClipKind.Cue), ("chime", ClipKind.Cue), ("detector", ClipKind.Cue),
        ("click", ClipKind.Click), ("clack", ClipKind.Click), ("tick", ClipKind.Click), ("pop", ClipKind.Click),
        ("snap", ClipKind.Click), ("dab", ClipKind.Click), ("tink", ClipKind.Click), ("clink", ClipKind.Click),
        ("switch", ClipKind.Click), ("pen ", ClipKind.Click), ("dial", ClipKind.Click), ("gear", ClipKind.Click),
        ("bloop", ClipKind.Click), ("cock", ClipKind.Click), ("pluck", ClipKind.Click), ("ring", ClipKind.Click),
        ("bounce", ClipKind.Click), ("boing", ClipKind.Click), ("squelch", ClipKind.Click), ("squish", ClipKind.Click),
        ("cut", ClipKind.Click), ("grit", ClipKind.Click), ("pad", ClipKind.Click), ("dart", ClipKind.Click),
    ];

    /// <summary>Each set once, the shared ones first; a clip that two members give counts under the first.</summary>
    public static IReadOnlyList<ClipSet> Sets => field ??= Find();

    public static ClipKind KindOf(AudioClip clip) => clip.IsLoop
        ? ClipKind.Loop
        : KindsByWord.FirstOrDefault(rule => clip.Name.Contains(rule.Word), (Word: "", Kind: ClipKind.Effect)).Kind;

    static List<ClipSet> Find()
    {
        var seen = new HashSet<AudioClip>();
        var sets = new List<ClipSet>();
        void Add(string owner, string name, IEnumerable<AudioClip> clips, ClipKind? kind = null)
        {
            AudioClip[] fresh = [.. clips.Where(seen.Add)];
            if (fresh.Length > 0)
                sets.Add(new(owner, name, fresh, kind));
        }

        var types = new[] { typeof(Sounds), typeof(GameScene), typeof(GameCatalogue) }
            .Select(type => type.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => type != typeof(Sounds))
            .ThenBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in types)
        {
            var members = type.GetProperties(Statics)
                .Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, Type: property.PropertyType, Read: Reader(property.GetValue)))
                .Concat(type.GetFields(Statics)
                    .Where(field => !field.Name.Contains('<'))
                    .Select(field => (field.Name, Type: field.FieldType, Read: Reader(field.GetValue))));
            var owner = type.FullName!.Replace("Vorla.", "").Replace('+', '.');

            // The sets first, so that a clip that is also given on its own is counted among its takes.
            foreach (var (name, _, read) in members
                .Where(member => IsClips(member.Type))
                .OrderBy(member => member.Type == typeof(AudioClip))
                .ThenBy(member => member.Name, StringComparer.Ordinal))
            {
                Add(owner, name, read() switch { AudioClip one => [one], var many => (IEnumerable<AudioClip>)many! });
            }
        }

        // The clips that are made from a toy's settings rather than kept on a class.
        foreach (var instrument in Instrument.All)
        {
            Add(
                nameof(Instrument), instrument.Name, Enumerable.Range(0, Instrument.Bars).Select(instrument.Clip),
                ClipKind.Click);
        }

        foreach (var tone in SheetDesign.All.Select(design => design.Tone).Distinct())
            Add(nameof(BubbleSounds), $"Snaps({tone})", BubbleSounds.Snaps(tone));

        return sets;
    }

    static bool IsClips(Type type) => type == typeof(AudioClip) || typeof(IEnumerable<AudioClip>).IsAssignableFrom(type);

    static Func<object?> Reader(Func<object?, object?> read) => () => read(null);
}
