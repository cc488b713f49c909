namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>One step of a melody: a MIDI note (−1 for a rest) lasting some beats.</summary>
public readonly record struct NoteStep(int Midi, float Beats)
{
    public bool IsRest => Midi < 0;
}
