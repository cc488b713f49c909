using System.Numerics;

namespace TenRoll.Engine.Animation;

/// <summary>
/// Drives one property of a transform through keys, linearly between them. The path names the
/// part of the model from the animator's entity ("" for the entity itself, "Arm/Hand" below it).
/// </summary>
public sealed class TransformTrack
{
    private readonly TrackKey[] _keys;

    public TransformTrack(string path, TrackProperty property, params TrackKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Path = path;
        Property = property;
        _keys = [.. keys];
        Array.Sort(_keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public TrackProperty Property { get; }

    public IReadOnlyList<TrackKey> Keys => _keys;

    /// <summary>The value at a time in seconds; held at the first and last keys beyond them.</summary>
    public Vector3 Sample(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            var b = _keys[i];
            if (time > b.Time) continue;
            var a = _keys[i - 1];
            float span = b.Time - a.Time;
            return span <= 0 ? b.Value : Vector3.Lerp(a.Value, b.Value, (time - a.Time) / span);
        }

        return _keys[^1].Value;
    }
}
