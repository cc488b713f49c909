using TenRoll.Engine.Hosting;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Rounds;

/// <summary>The games whose round in the current play set a new personal best; the results screen marks them.</summary>
public sealed class PlayBests
{
    private readonly HashSet<string> _prefixes = new(StringComparer.Ordinal);

    public static PlayBests Of(Host host)
    {
        if (host.GetService<PlayBests>() is { } bests) return bests;
        bests = new PlayBests();
        host.SetService(bests);
        return bests;
    }

    public bool Has(ResultRecord record) => _prefixes.Contains(record.Prefix);

    public void Add(ResultRecord record) => _prefixes.Add(record.Prefix);

    /// <summary>A new play starts with no marks.</summary>
    public void Clear() => _prefixes.Clear();
}
