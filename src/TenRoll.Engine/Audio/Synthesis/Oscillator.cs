namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// One sample of a waveform at a phase in [0, 1). Sine comes from a table; square and saw are
/// smoothed at their jumps (polyBLEP) so high notes do not alias into a harsh buzz.
/// </summary>
internal static class Oscillator
{
    private const int TableSize = 4096;
    private static readonly float[] SineTable = BuildSine();

    public static float Sample(Waveform wave, double phase, double step, float duty) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Waveform.Square => (phase < duty ? 1f : -1f) + Blep(phase, step) - Blep(Wrap(phase + 1 - duty), step),
        _ => (float)(2 * phase - 1) - Blep(phase, step),
    };

    public static float Sine(double phase)
    {
        var x = phase * TableSize;
        var i = (int)x;
        var f = (float)(x - i);
        var a = SineTable[i & (TableSize - 1)];
        var b = SineTable[(i + 1) & (TableSize - 1)];
        return a + (b - a) * f;
    }

    private static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;

    // The correction around a jump of 2 in a waveform, spread over one sample each side.
    private static float Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return (float)(t + t - t * t - 1);
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (float)(t * t + t + t + 1);
        }
        return 0f;
    }

    private static float[] BuildSine()
    {
        var table = new float[TableSize];
        for (var i = 0; i < TableSize; i++) table[i] = MathF.Sin(MathF.Tau * i / TableSize);
        return table;
    }
}
