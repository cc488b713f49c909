using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Audio;

/// <summary>
/// A sound player on an entity: one main clip (play, stop, pause, loop, seek) plus any number of
/// overlapping one-shots. It keeps its own playback state, so "is it playing" and "where is it"
/// hold headless exactly as on the sound card, which only mirrors it.
/// </summary>
/// <remarks>
/// Players run on real time, as a phone's sound does: a time scale of 0 (an ad, a paused
/// round) does not stop them. A player with <see cref="FollowTimeScale"/> runs on game time
/// instead and stands still while the game does.
/// </remarks>
public sealed partial class AudioSource : Component
{
    /// <summary>One-shots beyond this many on one player replace the oldest.</summary>
    public const int MaxOneShots = 32;

    /// <summary>Highest playback rate, as phones allow.</summary>
    public const float MaxPitch = 3f;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;
    private float _dopplerLevel = 1f;

    /// <summary>The main clip. Changing it stops the main clip (one-shots play on).</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get => _volume; set => _volume = Clamp(value, 0f, 1f); }

    /// <summary>Playback rate, 0 to 3: 2 plays an octave higher and twice as fast.</summary>
    public float Pitch { get => _pitch; set => _pitch = Clamp(value, 0f, MaxPitch); }

    public bool Loop { get; set; }

    /// <summary>Starts the main clip whenever the player is enabled (also when it is first created).</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Silenced, but playing on.</summary>
    public bool Mute { get; set; }

    /// <summary>Runs on scaled game time instead of real time (see the remarks).</summary>
    public bool FollowTimeScale { get; set; }

    /// <summary>0 is heard the same everywhere (2D), 1 fully placed in the world (3D).</summary>
    public float SpatialBlend { get => _spatialBlend; set => _spatialBlend = Clamp(value, 0f, 1f); }

    /// <summary>Within this distance of the listener a 3D player is at full volume.</summary>
    public float MinDistance { get => _minDistance; set => _minDistance = Clamp(value, 0f, float.MaxValue); }

    /// <summary>Beyond this distance a 3D player gets no quieter.</summary>
    public float MaxDistance { get => _maxDistance; set => _maxDistance = Clamp(value, 0.01f, float.MaxValue); }

    /// <summary>How strongly relative speed shifts the pitch: 0 none, 1 natural, up to 5.</summary>
    public float DopplerLevel { get => _dopplerLevel; set => _dopplerLevel = Clamp(value, 0f, 5f); }

    /// <summary>The mixer group this player feeds; none means the master group of the host's mixer.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    internal int SystemIndex { get; set; } = -1;
    internal Vector3 LastPosition { get; set; }
    internal bool HasLastPosition { get; set; }

    /// <summary>The Doppler shift the system found last frame; it speeds the playback up or down.</summary>
    internal float DopplerFactor { get; set; } = 1f;

    protected internal override void OnEnable()
    {
        Host.Audio.AddSource(this);
        if (PlayOnEnable && _clip is not null) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Host.Audio.RemoveSource(this);
        HasLastPosition = false;
        DopplerFactor = 1f;
    }

    private static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
