using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// One sample of a waveform at a phase in [0, 1). Sine comes from a table; square and saw are
/// smoothed at their jumps (polyBLEP) so high notes do not alias into a harsh rasp. The shapes
/// are structs so that a synth loop written over one of them compiles to straight-line code.
/// </summary>
internal static class Oscillator
{
    private const int TableSize = 4096;
    private static readonly float[] Table = BuildSine();

    public interface IShape
    {
        static abstract float Sample(double phase, double step, float duty, float[] sine);
    }

    public readonly struct SineShape : IShape
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float Sample(double phase, double step, float duty, float[] sine) => Sine(sine, phase);
    }

    public readonly struct TriangleShape : IShape
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float Sample(double phase, double step, float duty, float[] sine) => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase);
    }

    public readonly struct SquareShape : IShape
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float Sample(double phase, double step, float duty, float[] sine)
        {
            var fall = phase + 1 - duty;
            if (fall >= 1) fall -= 1;
            return (phase < duty ? 1f : -1f) + Blep(phase, step) - Blep(fall, step);
        }
    }

    public readonly struct SawShape : IShape
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static float Sample(double phase, double step, float duty, float[] sine) => (float)(2 * phase - 1) - Blep(phase, step);
    }

    /// <summary>
    /// The sine table, for loops to hold in a local: read from the static field inside a loop
    /// compiled ahead of the class's initialisation, it would cost a check on every pass.
    /// </summary>
    public static float[] SineTable => Table;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float[] table, double phase)
    {
        var x = phase * TableSize;
        var i = (int)x;
        var f = (float)(x - i);
        var a = table[i & (TableSize - 1)];
        var b = table[(i + 1) & (TableSize - 1)];
        return a + (b - a) * f;
    }

    // The correction around a jump of 2 in a waveform, spread over one sample each side.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
