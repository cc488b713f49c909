using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Audio;

/// <summary>A headless host on an empty scene, with helpers to place players and step frames of 1/60 s.</summary>
internal sealed class AudioRig : IDisposable
{
    public AudioRig()
    {
        Host = TestHosts.Create();
        Host.Scenes.LoadNow("Main");
    }

    public Host Host { get; }
    public AudioSystem Audio => Host.Audio;

    /// <summary>A silent clip of exactly that length (the state does not need the samples).</summary>
    public static AudioClip Clip(double seconds, string name = "clip") => AudioClip.Silence(name, (float)seconds);

    public AudioSource Player(AudioClip? clip = null, Vector3? position = null)
    {
        var e = Host.CreateEntity("Player");
        if (position is { } p) e.Transform.Position = p;
        var source = e.Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public Entity Listener(Vector3 position)
    {
        var e = Host.CreateEntity("Camera");
        e.Transform.Position = position;
        e.Add<AudioListener>();
        return e;
    }

    public void Frames(int count) => Host.RunFrames(count);

    public AudioVoice Voice(int index = 0) => Audio.Voices[index];

    public void Dispose() => Host.Dispose();
}
