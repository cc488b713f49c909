/*
 * Starts and stops the ship's engine players by the camera's distance. Each update compares that
 * distance with the rolloff limit, creates the players on coming within it, destroys them on
 * leaving it, and calls Blend while they exist. m_StartedSound is the state that ties these steps
 * together: Blend may use the player fields only while it is true.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>
/// The ship's engine sound: looping engine clips blended by speed (low and high) and by
/// acceleration (accelerating and slowing), raised in pitch as the ship speeds up. It plays only
/// while the camera is within reach of the ship.
/// </summary>
public partial class CarAudio : Behaviour
{
    public enum EngineAudioOptions
    {
        Simple = 0,
        FourChannel = 1,
    }

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;
    public AudioClip? lowAccelClip;
    public AudioClip? lowDecelClip;
    public AudioClip? highAccelClip;
    public AudioClip? highDecelClip;
    public float pitchMultiplier = 1f;
    public float lowPitchMin = 1f;
    public float lowPitchMax = 6f;
    public float highPitchMultiplier = 0.25f;
    public float maxRolloffDistance = 500f;
    public float dopplerLevel = 1f;
    public bool useDoppler = true;
    public AudioSource? m_LowAccel;
    public AudioSource? m_LowDecel;
    public AudioSource? m_HighAccel;
    public AudioSource? m_HighDecel;
    public bool m_StartedSound;
    public StarshipUserControl? m_Starship;

    private readonly List<AudioSource> _players = [];

    protected override void OnUpdate()
    {
        var camera = Host.Render.MainCamera;
        // With no camera the sound keeps its last state and is not blended.
        if (camera is null) return;
        // Squared to match LengthSquared, which spares a square root. At exactly the limit neither
        // test passes, so the current state holds.
        var reach = maxRolloffDistance * maxRolloffDistance;
        var d2 = (camera.Transform.Position - Transform.Position).LengthSquared();
        if (m_StartedSound && d2 > reach) StopSound();
        if (!m_StartedSound && d2 < reach) StartSound();
        if (m_StartedSound) Blend();
    }

    private void StartSound()
    {
        m_Starship = Get<StarshipUserControl>();
        m_HighAccel = SetUpEngineAudioSource(highAccelClip);
        // The simple style uses the high acceleration clip alone; the other three fields are left
        // as they are.
        if (engineSoundStyle == EngineAudioOptions.FourChannel)
        {
            m_LowAccel = SetUpEngineAudioSource(lowAccelClip);
            m_LowDecel = SetUpEngineAudioSource(lowDecelClip);
            m_HighDecel = SetUpEngineAudioSource(highDecelClip);
        }
        m_StartedSound = true;
    }

    private void StopSound()
    {
        _players.Clear();
        // Players are gathered from the entity, not from the four fields, so any other AudioSource
        // found on it is destroyed too.
        Entity.GetAll(_players);
        for (var i = 0; i < _players.Count; i++) Host.Destroy(_players[i]);
        _players.Clear();
        // The fields still point at destroyed players; clearing the flag keeps Blend away from
        // them until StartSound replaces them.
        m_StartedSound = false;
    }

    private AudioSource SetUpEngineAudioSource(AudioClip? clip)
    {
        var source = Entity.Add<AudioSource>();
        source.Clip = clip;
        // Silent until Blend sets the real volume, later in the same update.
        source.Volume = 0f;
        source.Loop = true;
        source.SpatialBlend = 1f;
        // A random starting point keeps the loops from running in step with one another.
        if (clip is not null) source.Time = Host.Random.Range(0f, (float)clip.Length);
        source.Play();
        source.MinDistance = 5f;
        source.MaxDistance = maxRolloffDistance;
        source.DopplerLevel = 0f;
        return source;
    }
}
