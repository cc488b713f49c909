using System.Globalization;

namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// Note names and melodies as text: "C5" is MIDI 72, "F#3" 54, "Bb4" 70; a melody is steps
/// like "G4:0.5 C5:0.5 E5 r:0.5 G5:2" (beats after the colon, 1 by default; "r" rests).
/// </summary>
public static class Note
{
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>Hz of a MIDI note; A4 (69) is 440 Hz.</summary>
    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Frequency(string name) => Frequency(Midi(name));

    /// <summary>A MIDI note from its name; the octave defaults to 4.</summary>
    public static int Midi(string name)
    {
        var span = name.AsSpan().Trim();
        if (span.IsEmpty) throw new FormatException("An empty note name");
        var letter = char.ToUpperInvariant(span[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"\"{name}\" is not a note");
        var pitch = Letters[letter - 'A'];
        var i = 1;
        for (; i < span.Length && span[i] is '#' or 'b'; i++) pitch += span[i] == '#' ? 1 : -1;
        var octave = 4;
        if (i < span.Length && !int.TryParse(span[i..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out octave))
            throw new FormatException($"\"{name}\" has no valid octave");
        return 12 * (octave + 1) + pitch;
    }

    /// <summary>The steps of a melody written as text.</summary>
    public static NoteStep[] Sequence(string melody)
    {
        var tokens = melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = new NoteStep[tokens.Length];
        for (var i = 0; i < tokens.Length; i++)
        {
            var token = tokens[i];
            var colon = token.IndexOf(':');
            var name = colon < 0 ? token : token[..colon];
            var beats = colon < 0 ? 1f : float.Parse(token[(colon + 1)..], CultureInfo.InvariantCulture);
            var midi = name is "r" or "-" ? -1 : Midi(name);
            steps[i] = new NoteStep(midi, beats);
        }
        return steps;
    }

    /// <summary>Beats a melody lasts in all.</summary>
    public static float Beats(IReadOnlyList<NoteStep> steps)
    {
        var total = 0f;
        for (var i = 0; i < steps.Count; i++) total += steps[i].Beats;
        return total;
    }
}
