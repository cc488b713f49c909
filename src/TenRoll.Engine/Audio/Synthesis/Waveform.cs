namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>The shape of a tone's cycle, from the softest to the brightest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
