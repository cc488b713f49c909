using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Audio;

/// <summary>
/// The host's audio: every enabled player, the listener and the mixer. Before the frame ticks it
/// moves the players on by the frame's time; after them it works out what is audible (distance,
/// pan, Doppler, mixer volumes) as the frame's <see cref="Voices"/>, which a sound backend
/// mirrors. Headless, nothing reads the voices and every player's state is kept all the same.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    /// <summary>Metres per second, for the Doppler shift.</summary>
    public const float SpeedOfSound = 343f;

    private readonly Host _host;
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly List<AudioVoice> _voices = [];
    private long _lastVoiceId;
    private AudioListener? _trackedListener;
    private Vector3 _listenerLastPosition;

    public AudioSystem(Host host)
    {
        _host = host;
        Mixer = AudioMixer.CreateDefault();
        Music = Mixer.FindGroup("Music")!;
        Effects = Mixer.FindGroup("Effects")!;
        host.Resources.SetPlaceholder(path => AudioClip.Silence(path, 0.1f));
    }

    /// <summary>The game's mixer: Master, Music ("volumeBGM") and Effects ("volumeSFX").</summary>
    public AudioMixer Mixer { get; }

    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Effects { get; }

    /// <summary>The game's sound recipes, registered at start.</summary>
    public SoundRecipeRegistry Recipes { get; } = new();

    /// <summary>What should be heard, as of the end of the last frame's ticks.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>The listener that hears: the most recently enabled one.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    /// <summary>Enabled players.</summary>
    public int SourceCount => _sources.Count;

    internal long NextVoiceId() => ++_lastVoiceId;

    internal void AddSource(AudioSource source)
    {
        if (source.SystemIndex >= 0) return;
        source.SystemIndex = _sources.Count;
        _sources.Add(source);
    }

    internal void RemoveSource(AudioSource source)
    {
        var i = source.SystemIndex;
        if (i < 0) return;
        var last = _sources[^1];
        _sources[i] = last;
        last.SystemIndex = i;
        _sources.RemoveAt(_sources.Count - 1);
        source.SystemIndex = -1;
    }

    internal void AddListener(AudioListener listener)
    {
        _listeners.Remove(listener);
        _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    void IFrameSystem.BeforeUpdate()
    {
        var time = _host.Time;
        for (var i = 0; i < _sources.Count; i++)
            _sources[i].Advance(time.UnscaledDeltaTime, time.DeltaTime, time.FrameCount);
    }

    void IFrameSystem.AfterLateUpdate()
    {
        _voices.Clear();
        var dt = _host.Time.DeltaTime;
        var listener = Listener;
        var ears = new Ears();
        if (listener is not null)
        {
            var t = listener.Transform;
            ears = new Ears(t.Position, t.Right, Vector3.Zero, true);
            if (ReferenceEquals(listener, _trackedListener) && dt > 0f) ears.Velocity = (ears.Position - _listenerLastPosition) / dt;
            _trackedListener = listener;
            _listenerLastPosition = ears.Position;
        }
        else _trackedListener = null;
        // A player routed nowhere is an effect: the effects volume is the one that holds it.
        var unrouted = Effects;
        for (var i = 0; i < _sources.Count; i++)
        {
            var s = _sources[i];
            s.DopplerFactor = 1f;
            if (!s.HasVoices)
            {
                s.HasLastPosition = false;
                continue;
            }
            var gain = (s.OutputGroup ?? unrouted).EffectiveGain;
            var pan = 0f;
            var position = Vector3.Zero;
            if (s.SpatialBlend > 0f)
            {
                // Only 3D players need to know where they are, which costs a walk up the hierarchy.
                position = s.Transform.Position;
                if (ears.Present)
                {
                    gain *= Spatial.Gain(s, position, ears.Position);
                    pan = Spatial.Pan(s, position, ears);
                    if (s.HasLastPosition && dt > 0f) s.DopplerFactor = Spatial.Doppler(s, position, (position - s.LastPosition) / dt, ears);
                }
                s.LastPosition = position;
                s.HasLastPosition = true;
            }
            s.CollectVoices(_voices, gain, pan, _host.Time.TimeScale, position);
        }
    }
}
