namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// A chord by name: a root ("C", "F#", "Bb") and a kind ("" major, "m", "7", "maj7", "m7",
/// "dim", "aug", "sus2", "sus4", "add9", "m9"). <see cref="NoteAt"/> voices it from an octave.
/// </summary>
public sealed class Chord
{
    private static readonly Dictionary<string, int[]> Kinds = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
        ["m9"] = [0, 3, 7, 10, 14],
    };

    private readonly int[] _intervals;

    private Chord(string name, int root, int[] intervals)
    {
        Name = name;
        Root = root;
        _intervals = intervals;
    }

    public string Name { get; }

    /// <summary>Pitch class of the root, 0 (C) to 11 (B).</summary>
    public int Root { get; }

    public IReadOnlyList<int> Intervals => _intervals;

    public static Chord Parse(string name)
    {
        var rootLength = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        if (name.Length == 0) throw new FormatException("An empty chord name");
        var root = ((Note.Midi(name[..rootLength] + "4") % 12) + 12) % 12;
        var kind = name[rootLength..];
        if (!Kinds.TryGetValue(kind, out var intervals)) throw new FormatException($"Unknown chord kind in \"{name}\"");
        return new Chord(name, root, intervals);
    }

    /// <summary>Chords separated by spaces: "C Am F G".</summary>
    public static Chord[] Progression(string chords)
    {
        var names = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var result = new Chord[names.Length];
        for (var i = 0; i < names.Length; i++) result[i] = Parse(names[i]);
        return result;
    }

    /// <summary>MIDI note of the root in an octave (C4 is 60).</summary>
    public int RootMidi(int octave) => 12 * (octave + 1) + Root;

    /// <summary>The chord's notes in close position from the root in that octave.</summary>
    public int NoteAt(int octave, int index)
    {
        var n = _intervals.Length;
        var wrap = index >= 0 ? index / n : (index - n + 1) / n;
        return RootMidi(octave) + _intervals[index - wrap * n] + 12 * wrap;
    }
}
