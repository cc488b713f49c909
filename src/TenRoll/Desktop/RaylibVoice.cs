using Raylib_cs;
using TenRoll.Engine.Audio;

namespace TenRoll.Desktop;

/// <summary>
/// One engine voice on the sound card. A one-shot from the top plays on an alias of its clip's
/// sound; a loop, or a start part-way in, streams the clip's samples from that point, so loops
/// run without a gap and seeks land where the engine says.
/// </summary>
internal sealed class RaylibVoice
{
    /// <summary>Frames per half of a stream's double buffer: about 90 ms, several frames' worth.</summary>
    public const int StreamFrames = 4096;

    private static float[] _feed = new float[StreamFrames * 2];

    private readonly RaylibClip _clip;
    private readonly AudioStream _stream;
    private readonly Sound _alias;
    private readonly bool _streamed;
    private int _cursor;
    private bool _loop;
    private float _volume = -1f;
    private float _pitch = -1f;
    private float _pan = -1f;
    private bool _paused;

    private RaylibVoice(RaylibClip clip, Sound alias)
    {
        _clip = clip;
        _alias = alias;
        _stream = alias.Stream;
        Raylib.PlaySound(alias);
    }

    private RaylibVoice(RaylibClip clip, double time, bool loop)
    {
        _clip = clip;
        _streamed = true;
        _loop = loop;
        var c = clip.Clip;
        _cursor = Math.Clamp((int)(time * c.SampleRate), 0, Math.Max(0, c.Frames - 1));
        _stream = Raylib.LoadAudioStream((uint)c.SampleRate, 32, (uint)c.Channels);
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>The frame in which the engine last listed this voice.</summary>
    public long SeenFrame { get; set; }

    public static RaylibVoice Start(RaylibClip clip, in AudioVoice voice) =>
        voice.Loop || voice.Time > 0.02 ? new RaylibVoice(clip, voice.Time, voice.Loop) : new RaylibVoice(clip, clip.RentAlias());

    /// <summary>Brings the card's copy in line with the engine's; unchanged values cost no native call.</summary>
    public void Update(in AudioVoice voice, bool suspended)
    {
        var volume = Math.Clamp(voice.Volume, 0f, 2f);
        if (volume != _volume) Raylib.SetAudioStreamVolume(_stream, _volume = volume);
        var pitch = Math.Clamp(voice.Pitch, 0.01f, 8f);
        if (pitch != _pitch) Raylib.SetAudioStreamPitch(_stream, _pitch = pitch);
        // This raylib pans with 1 fully left and 0 fully right.
        var pan = 0.5f - 0.5f * Math.Clamp(voice.Pan, -1f, 1f);
        if (pan != _pan) Raylib.SetAudioStreamPan(_stream, _pan = pan);
        var paused = suspended || voice.Paused;
        if (paused != _paused)
        {
            _paused = paused;
            if (paused) Raylib.PauseAudioStream(_stream);
            else Raylib.ResumeAudioStream(_stream);
        }
        _loop = voice.Loop;
        if (_streamed && !paused) Feed();
    }

    public void Release()
    {
        if (_streamed)
        {
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
        }
        else _clip.ReturnAlias(_alias);
    }

    // Refills whichever half of the double buffer the card has finished with.
    private unsafe void Feed()
    {
        var clip = _clip.Clip;
        var samples = clip.Samples;
        var channels = clip.Channels;
        if (_feed.Length < StreamFrames * channels) _feed = new float[StreamFrames * channels];
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            for (var f = 0; f < StreamFrames; f++)
            {
                if (_cursor >= clip.Frames)
                {
                    if (_loop && clip.Frames > 0) _cursor = 0;
                    else
                    {
                        Array.Clear(_feed, f * channels, (StreamFrames - f) * channels);
                        break;
                    }
                }
                Array.Copy(samples, _cursor * channels, _feed, f * channels, channels);
                _cursor++;
            }
            fixed (float* data = _feed) Raylib.UpdateAudioStream(_stream, data, StreamFrames);
        }
    }
}
