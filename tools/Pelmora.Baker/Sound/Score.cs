using System.Globalization;

namespace Pelmora.Baker.Sound;

/// <summary>A note, timed in steps; key 60 is middle C and each key is a semitone.</summary>
readonly record struct Note(double Start, double Length, int Key)
{
    public double Hertz => 440 * Math.Pow(2, (Key - 69) / 12.0);
}

/// <summary>
/// Music as text. Each word lasts one step, or <c>:n</c> steps; <c>.</c> is a rest and <c>|</c> only helps the eye.
/// A tune's words are pitches (<c>"C5 Eb5 G5:2 . C5+G5:3"</c>), a progression's are chords (<c>"Am:8 F:8 Dm7:8 E7:8"</c>).
/// </summary>
sealed record Score(IReadOnlyList<Note> Notes, double Steps)
{
    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static implicit operator Score(string tune) => Parse(tune, word => word.Split('+').Select(KeyOf));

    /// <summary>A progression as held chords, with their roots in the given octave.</summary>
    public static Score Chords(string progression, int octave = 4) => Parse(progression, word =>
    {
        var (root, shape) = SplitRoot(word);
        return ChordShapes[shape].Select(interval => 12 * (octave + 1) + root + interval);
    });

    /// <summary>
    /// A progression broken into a bass line or an arpeggio. The figure starts anew on each chord and repeats to fill it; its words
    /// count the chord's tones upwards from the root, on into the next octaves: <c>"0 1 2 3"</c>, <c>"0:2 . 1+2"</c>.
    /// </summary>
    public static Score Arpeggio(string progression, string figure, int octave = 4)
    {
        var chords = Chords(progression, octave);
        var tones = Parse(figure, word => word.Split('+').Select(int.Parse));
        var notes =
            from chord in chords.Notes.GroupBy(note => (note.Start, note.Length), note => note.Key)
            let keys = chord.ToArray()
            from tone in tones.Repeat((int)Math.Ceiling(chord.Key.Length / tones.Steps)).Notes
            where tone.Start < chord.Key.Length
            select new Note(chord.Key.Start + tone.Start, tone.Length, keys[tone.Key % keys.Length] + 12 * (tone.Key / keys.Length));
        return new Score([.. notes], chords.Steps);
    }

    public Score Transpose(int semitones) => this with { Notes = [.. Notes.Select(note => note with { Key = note.Key + semitones })] };

    public Score Then(Score next) =>
        new([.. Notes, .. next.Notes.Select(note => note with { Start = note.Start + Steps })], Steps + next.Steps);

    public Score Repeat(int times) => Enumerable.Repeat(this, times).Aggregate((all, next) => all.Then(next));

    static Score Parse(string text, Func<string, IEnumerable<int>> keysOf)
    {
        var notes = new List<Note>();
        double at = 0;
        foreach (string word in text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            double length = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != ".")
                notes.AddRange(keysOf(parts[0]).Select(key => new Note(at, length, key)));
            at += length;
        }

        return new Score(notes, at);
    }

    static int KeyOf(string pitch)
    {
        var (root, octave) = SplitRoot(pitch);
        return 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1) + root;
    }

    static (int Semitone, string Suffix) SplitRoot(string word)
    {
        int semitone = "C D EF G A B".IndexOf(word[0]);
        if (semitone < 0)
            throw new FormatException($"'{word}' does not start with the name of a note.");
        int accidental = word.Length < 2 ? 0 : word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (semitone + accidental, word[(1 + Math.Abs(accidental))..]);
    }
}
