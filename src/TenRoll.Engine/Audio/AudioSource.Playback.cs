using System.Numerics;

namespace TenRoll.Engine.Audio;

// Playback state: the main clip, the one-shots, and how both move on each frame.
public sealed partial class AudioSource
{
    // A clip counts as finished this close to its end, so 60 frames of 1/60 s end a 1-s clip.
    private const double EndTolerance = 1e-6;

    private readonly List<OneShotVoice> _oneShots = [];
    private bool _mainActive;
    private bool _paused;
    private double _time;
    private long _voiceId;
    private long _startFrame;

    /// <summary>True while the main clip or any one-shot is sounding (not while paused).</summary>
    public bool IsPlaying => !_paused && (_mainActive || _oneShots.Count > 0);

    /// <summary>Paused with something to resume.</summary>
    public bool IsPaused => _paused;

    /// <summary>One-shots still sounding on this player.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>Position of the main clip in seconds; setting it while playing seeks.</summary>
    public double Time
    {
        get => _time;
        set
        {
            var length = _clip?.Length ?? 0;
            _time = length <= 0 || double.IsNaN(value) ? 0 : Math.Clamp(value, 0, length - EndTolerance * 2);
            if (_mainActive) Restart();
        }
    }

    /// <summary>
    /// Starts the main clip from <see cref="Time"/> (0 unless set), or from the start when it is
    /// already playing or paused; also resumes a paused player's one-shots. A disabled player
    /// or one without a clip plays nothing.
    /// </summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || _clip is null) return;
        if (_mainActive) _time = 0;
        _mainActive = true;
        _paused = false;
        Restart();
    }

    /// <summary>Plays a clip once over whatever is playing; one-shots overlap each other freely.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || clip is null || clip.Frames == 0) return;
        if (_oneShots.Count >= MaxOneShots) _oneShots.RemoveAt(0);
        var scale = float.IsNaN(volumeScale) ? 0f : MathF.Max(0f, volumeScale);
        _oneShots.Add(new OneShotVoice(clip, scale, Host.Audio.NextVoiceId(), Host.Time.FrameCount));
    }

    /// <summary>Stops the main clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        StopMain();
        _oneShots.Clear();
        _paused = false;
    }

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause()
    {
        if (_mainActive || _oneShots.Count > 0) _paused = true;
    }

    public void UnPause() => _paused = false;

    private void StopMain()
    {
        _mainActive = false;
        _time = 0;
    }

    private void Restart()
    {
        _voiceId = Host.Audio.NextVoiceId();
        _startFrame = Host.Time.FrameCount;
    }

    /// <summary>Moves the clips on by a frame; what started in this frame waits for the next.</summary>
    internal void Advance(double realSeconds, double gameSeconds, long frame)
    {
        if (_paused) return;
        var played = (FollowTimeScale ? gameSeconds : realSeconds) * _pitch * DopplerFactor;
        if (_mainActive && _startFrame != frame)
        {
            _time += played;
            var length = _clip!.Length;
            if (_time >= length - EndTolerance)
            {
                if (Loop && length > 0) _time %= length;
                else StopMain();
            }
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (shot.StartFrame == frame) continue;
            shot.Time += played;
            if (shot.Time >= shot.Clip.Length - EndTolerance) _oneShots.RemoveAt(i);
            else _oneShots[i] = shot;
        }
    }

    /// <summary>Adds what this player sounds like now to the frame's voices.</summary>
    internal void CollectVoices(List<AudioVoice> voices, float gain, float pan, float timeScale, Vector3 position)
    {
        var rate = _pitch * DopplerFactor * (FollowTimeScale ? timeScale : 1f);
        var held = _paused || rate <= 0f;
        if (Mute) gain = 0f;
        if (_mainActive)
            voices.Add(new AudioVoice(_voiceId, _clip!, _time, gain * _volume, rate, pan, Loop, held, position));
        for (var i = 0; i < _oneShots.Count; i++)
        {
            var shot = _oneShots[i];
            voices.Add(new AudioVoice(shot.Id, shot.Clip, shot.Time, gain * _volume * shot.VolumeScale, rate, pan, false, held, position));
        }
    }

    internal bool HasVoices => _mainActive || _oneShots.Count > 0;
}
