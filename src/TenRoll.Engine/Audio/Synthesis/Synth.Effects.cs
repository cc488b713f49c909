using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

// Shaping the whole buffer: echo and a mellowing filter, both seamless on loops.
public sealed partial class Synth
{
    /// <summary>
    /// Repeats the sound after <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/>
    /// times the last, mixed in at <paramref name="wet"/>. On a loop the repeats of the end carry
    /// on into the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Echo(double delaySeconds, float feedback, float wet)
    {
        var d = FrameAt(delaySeconds);
        var n = Frames;
        if (d <= 0 || n == 0 || (d >= n && !Wrap)) return;
        d %= Math.Max(n, 1);
        if (d == 0) return;
        var dry = Samples; // read as it is until the repeats are mixed in at the end
        var echo = new float[n];
        // Each repeat is what came in a delay ago plus that repeat's own repeat; on a loop a delay
        // ago from the start is near the end, and a second time round the repeats have settled.
        var passes = Wrap ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            if (Wrap)
            {
                for (var i = 0; i < d; i++) echo[i] = dry[i - d + n] + feedback * echo[i - d + n];
            }
            for (var i = d; i < n; i++) echo[i] = dry[i - d] + feedback * echo[i - d];
        }
        for (var i = 0; i < n; i++) dry[i] += wet * echo[i];
    }

    /// <summary>Softens everything above the cut-off (two poles); a loop is filtered round its seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LowPass(float hz)
    {
        var a = Coefficient(hz);
        var s = Samples;
        float y1 = 0f, y2 = 0f;
        if (Wrap)
        {
            // A first pass settles the filter to how the loop ends, so the start follows on from it.
            for (var i = 0; i < s.Length; i++)
            {
                y1 += a * (s[i] - y1);
                y2 += a * (y1 - y2);
            }
        }
        for (var i = 0; i < s.Length; i++)
        {
            y1 += a * (s[i] - y1);
            y2 += a * (y1 - y2);
            s[i] = y2;
        }
    }
}
