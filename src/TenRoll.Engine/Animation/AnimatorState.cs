using System.Numerics;

namespace TenRoll.Engine.Animation;

/// <summary>A named state: a clip of some length, looping or not, with transform tracks and events.</summary>
public sealed class AnimatorState
{
    private readonly List<TransformTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    internal AnimatorState(string name, float length, bool loop)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), "A state lasts some time.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play-through at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<TransformTrack> Tracks => _tracks;

    /// <summary>Events in order of their normalized time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimatorState Track(TransformTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>Moves a part from one local position to another over the whole state.</summary>
    public AnimatorState Move(string path, Vector3 from, Vector3 to) =>
        Track(new TransformTrack(path, TrackProperty.LocalPosition, new TrackKey(0, from), new TrackKey(Length, to)));

    /// <summary>Turns a part between two local Euler angles (degrees) over the whole state.</summary>
    public AnimatorState Turn(string path, Vector3 from, Vector3 to) =>
        Track(new TransformTrack(path, TrackProperty.LocalEulerAngles, new TrackKey(0, from), new TrackKey(Length, to)));

    public AnimatorState Scale(string path, Vector3 from, Vector3 to) =>
        Track(new TransformTrack(path, TrackProperty.LocalScale, new TrackKey(0, from), new TrackKey(Length, to)));

    /// <summary>Calls the named method of the entity's behaviours each time the state plays past that normalized time.</summary>
    public AnimatorState Event(float normalizedTime, string functionName)
    {
        _events.Add(new AnimationEvent(normalizedTime, functionName));
        _events.Sort((a, b) => a.NormalizedTime.CompareTo(b.NormalizedTime));
        return this;
    }
}
