using System.Text;
using System.Text.Json;

namespace TenRoll.Bench.Soak;

/// <summary>What a soak found: every return to "Main", and whether entities and heap stayed put.</summary>
public sealed class SoakResult(int plays)
{
    /// <summary>How far the heap may drift from the first return's.</summary>
    public const double HeapTolerance = 0.10;

    public int Plays { get; } = plays;
    public List<SoakReturn> Returns { get; } = [];
    public int StartEntities { get; set; }
    public long Frames { get; set; }
    public int Exceptions { get; set; }

    /// <summary>Plays that went back to "Main" before the results (no diamond left).</summary>
    public int EarlyReturns { get; set; }
    public double Seconds { get; set; }

    /// <summary>
    /// The first return's count: app start has fewer, as the first play makes the long-lived
    /// pieces that come on first use (the classic games' scene loader, the ad panel).
    /// </summary>
    public int EntityBaseline => Returns.Count > 0 ? Returns[0].Entities : 0;
    public bool EntitiesFlat => Returns.TrueForAll(r => r.Entities == EntityBaseline);
    public long HeapBaseline => Returns.Count > 0 ? Returns[0].HeapBytes : 0;
    public double HeapDrift => Returns.Count == 0 ? 0 : Returns.Max(r => Math.Abs(r.HeapBytes - HeapBaseline)) / (double)HeapBaseline;
    public bool Passed => Returns.Count == Plays && Exceptions == 0 && EarlyReturns == 0 && EntitiesFlat && HeapDrift <= HeapTolerance;

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("name", "soak");
            w.WriteNumber("plays", Returns.Count);
            w.WriteNumber("frames", Frames);
            w.WriteNumber("seconds", Math.Round(Seconds, 1));
            w.WriteNumber("exceptions", Exceptions);
            w.WriteNumber("earlyReturns", EarlyReturns);
            w.WriteNumber("entitiesAtStart", StartEntities);
            w.WriteNumber("entityBaseline", EntityBaseline);
            w.WriteStartArray("entitiesAtMain");
            foreach (var r in Returns) w.WriteNumberValue(r.Entities);
            w.WriteEndArray();
            w.WriteStartArray("heapKBAtMain");
            foreach (var r in Returns) w.WriteNumberValue(r.HeapBytes / 1024);
            w.WriteEndArray();
            w.WriteNumber("heapDriftPct", Math.Round(HeapDrift * 100, 1));
            w.WriteBoolean("passed", Passed);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
