namespace Vorla.Art;

/// <summary>The frequencies of musical notes, in hertz.</summary>
public static class Note
{
    const float ConcertA = 440;
    const string Octave = "C.D.EF.G.A.B";

    static readonly int[] PentatonicSemitones = [0, 2, 4, 7, 9];

    /// <summary>A note by name: "C4" is middle C, "F#5" a sharp, "Bb3" a flat.</summary>
    public static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var sign, >= '0' and <= '9' and var octave]
            || sign is not ("" or "#" or "b"))
            throw new FormatException($"\"{name}\" is not a note name such as C4, F#5 or Bb3.");

        var accidental = sign switch { "#" => 1, "b" => -1, _ => 0 };
        return Above(ConcertA, Octave.IndexOf(letter) - Octave.IndexOf('A') + accidental + 12 * (octave - '4'));
    }

    public static float Above(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);

    /// <summary>Step 0, 1, 2… up the major pentatonic scale, whose notes sound well in any order.</summary>
    public static float Pentatonic(string root, int step) =>
        Above(Hertz(root), 12 * (step / 5) + PentatonicSemitones[step % 5]);
}
