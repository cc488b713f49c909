namespace TenRoll.Engine.Audio.Synthesis;

// Shaping the whole buffer: echo and a mellowing filter, both seamless on loops.
public sealed partial class Synth
{
    /// <summary>
    /// Repeats the sound after <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/>
    /// times the last, mixed in at <paramref name="wet"/>. On a loop the repeats of the end carry
    /// on into the start.
    /// </summary>
    public void Echo(double delaySeconds, float feedback, float wet)
    {
        var d = FrameAt(delaySeconds);
        var n = Frames;
        if (d <= 0 || n == 0 || (d >= n && !Wrap)) return;
        d %= Math.Max(n, 1);
        if (d == 0) return;
        var dry = (float[])Samples.Clone();
        var echo = new float[n];
        var passes = Wrap ? 4 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                var j = i - d;
                if (j < 0)
                {
                    if (!Wrap) continue;
                    j += n;
                }
                echo[i] = dry[j] + feedback * echo[j];
            }
        }
        for (var i = 0; i < n; i++) Samples[i] = dry[i] + wet * echo[i];
    }

    /// <summary>Softens everything above the cut-off (two poles); a loop is filtered round its seam.</summary>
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
