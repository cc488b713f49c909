using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The things on the screen that the player watches, each with the places it was seen at over the
/// last half second: it recalls a thing only as it was a reaction time ago (and how it moved just
/// before), so something that has just come into view cannot be answered yet.
/// </summary>
public sealed class Sight<TKey> where TKey : class
{
    private const int Span = 32;
    private const int VelocityTicks = 6;
    private readonly Dictionary<TKey, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Track> _pool = new();
    private readonly List<TKey> _gone = [];
    private long _tick;

    /// <summary>Starts a tick's look: what is not seen again before <see cref="EndLook"/> is out of sight.</summary>
    public void BeginLook() => _tick++;

    /// <summary>The thing is on the screen now, at that place (a world point read off the picture).</summary>
    public void See(TKey key, Vector3 at)
    {
        if (!_tracks.TryGetValue(key, out var track))
        {
            track = _pool.Count > 0 ? _pool.Pop() : new Track();
            track.Reset();
            _tracks[key] = track;
        }
        track.Add(_tick, at);
    }

    public void EndLook()
    {
        foreach (var (key, track) in _tracks)
        {
            if (_tick - track.LastSeen > Span) _gone.Add(key);
        }
        foreach (var key in _gone)
        {
            _pool.Push(_tracks[key]);
            _tracks.Remove(key);
        }
        _gone.Clear();
    }

    /// <summary>Where the thing was a reaction time ago and how fast it moved then, if it was in view.</summary>
    public bool Recall(TKey key, out Vector3 at, out Vector3 velocity)
    {
        at = velocity = default;
        if (!_tracks.TryGetValue(key, out var track)) return false;
        var then = _tick - PersonLimits.ReactionTicks;
        if (!track.At(then, out at)) return false;
        if (track.At(then - VelocityTicks, out var before)) velocity = (at - before) * (60f / VelocityTicks);
        return true;
    }

    /// <summary>Ticks the thing had been in view, without a break, a reaction time ago.</summary>
    public int SeenFor(TKey key)
    {
        if (!_tracks.TryGetValue(key, out var track)) return 0;
        var then = _tick - PersonLimits.ReactionTicks;
        var n = 0;
        while (n < Span - PersonLimits.ReactionTicks && track.At(then - n, out _)) n++;
        return n;
    }

    public void Clear()
    {
        foreach (var track in _tracks.Values) _pool.Push(track);
        _tracks.Clear();
    }

    private sealed class Track
    {
        private readonly Vector3[] _at = new Vector3[Span];
        private readonly long[] _when = new long[Span];

        public long LastSeen { get; private set; }

        public void Reset()
        {
            Array.Fill(_when, -1);
            LastSeen = 0;
        }

        public void Add(long tick, Vector3 at)
        {
            _at[tick % Span] = at;
            _when[tick % Span] = tick;
            LastSeen = tick;
        }

        public bool At(long tick, out Vector3 at)
        {
            at = default;
            if (tick < 0 || _when[tick % Span] != tick) return false;
            at = _at[tick % Span];
            return true;
        }
    }
}
