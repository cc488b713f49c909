using Raylib_cs;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Services;

namespace TenRoll.Desktop;

/// <summary>
/// Mirrors the engine's audible voices to the sound card each frame: new voices start, gone ones
/// stop, the rest follow the engine's volume, pitch, pan and pause. Without a sound device the
/// game runs silent, and the log says so once.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private readonly Action<string> _warn;
    private readonly Dictionary<AudioClip, RaylibClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<long, RaylibVoice> _voices = [];
    private readonly List<long> _ended = [];
    private long _frame;

    private RaylibAudio(ILog log, bool ready)
    {
        _warn = log.Warn;
        IsReady = ready;
    }

    /// <summary>Whether a sound device was found; if not, <see cref="Sync"/> does nothing.</summary>
    public bool IsReady { get; }

    public int PlayingVoices => _voices.Count;

    public static RaylibAudio Open(ILog log)
    {
        AlsaQuiet.Install();
        Raylib.SetAudioStreamBufferSizeDefault(RaylibVoice.StreamFrames);
        Raylib.InitAudioDevice();
        var ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Info("Audio: no sound device found; the game runs silent");
        return new RaylibAudio(log, ready);
    }

    /// <summary>
    /// Plays what the engine lists as audible. While the app is in the background
    /// (<paramref name="suspended"/>) everything holds where it is, as the game's frames do.
    /// </summary>
    public void Sync(AudioSystem audio, bool suspended)
    {
        if (!IsReady) return;
        _frame++;
        var voices = audio.Voices;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!_voices.TryGetValue(voice.Id, out var playing))
            {
                var clip = ClipFor(voice.Clip);
                if (!clip.Prepare(_warn)) continue; // still rendering: it starts a frame or two late, in step
                playing = RaylibVoice.Start(clip, voice);
                _voices.Add(voice.Id, playing);
            }
            playing.SeenFrame = _frame;
            playing.Update(voice, suspended);
        }
        foreach (var (id, playing) in _voices)
        {
            if (playing.SeenFrame != _frame) _ended.Add(id);
        }
        for (var i = 0; i < _ended.Count; i++)
        {
            _voices[_ended[i]].Release();
            _voices.Remove(_ended[i]);
        }
        _ended.Clear();
    }

    public void Dispose()
    {
        if (!IsReady) return;
        foreach (var playing in _voices.Values) playing.Release();
        _voices.Clear();
        foreach (var clip in _clips.Values) clip.Unload();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private RaylibClip ClipFor(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var entry)) _clips.Add(clip, entry = new RaylibClip(clip));
        return entry;
    }
}
