using Raylib_cs;
using TenRoll.Engine.Audio;

namespace TenRoll.Desktop;

/// <summary>
/// One clip on the sound card's side: rendered on a worker the first time it is wanted (so a
/// music bed never stalls a frame), uploaded once as a sound for one-shots, with a pool of
/// aliases of that sound so any number of copies can overlap.
/// </summary>
internal sealed class RaylibClip(AudioClip clip)
{
    private readonly Stack<Sound> _freeAliases = new();
    private readonly List<Sound> _aliases = [];
    private Task? _rendering;
    private Sound _sound;
    private bool _uploaded;

    public AudioClip Clip { get; } = clip;

    /// <summary>The recipe threw; the clip stays silent.</summary>
    public bool Broken { get; private set; }

    /// <summary>True once the samples exist; until then it starts rendering them in the background.</summary>
    public bool Prepare(Action<string> report)
    {
        if (Clip.IsRendered) return true;
        if (Broken) return false;
        _rendering ??= Task.Run(() => _ = Clip.Samples);
        if (_rendering.IsFaulted)
        {
            Broken = true;
            report($"Audio: clip \"{Clip.Name}\" could not be made: {_rendering.Exception?.InnerException?.Message}");
        }
        return false;
    }

    /// <summary>A copy of the sound to play on its own; the first asks uploads the clip.</summary>
    public Sound RentAlias()
    {
        if (_freeAliases.TryPop(out var alias)) return alias;
        if (!_uploaded) Upload();
        alias = Raylib.LoadSoundAlias(_sound);
        _aliases.Add(alias);
        return alias;
    }

    public void ReturnAlias(Sound alias)
    {
        Raylib.StopSound(alias);
        _freeAliases.Push(alias);
    }

    public void Unload()
    {
        foreach (var alias in _aliases) Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
        _freeAliases.Clear();
        if (_uploaded) Raylib.UnloadSound(_sound);
        _uploaded = false;
    }

    private unsafe void Upload()
    {
        fixed (float* samples = Clip.Samples)
        {
            // The card's copy is converted to its own format, so the samples need not stay pinned.
            var wave = new Wave
            {
                SampleCount = (uint)Clip.Frames, // frames, in raylib's terms
                SampleRate = (uint)Clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)Clip.Channels,
                Data = samples,
            };
            _sound = Raylib.LoadSoundFromWave(wave);
        }
        _uploaded = true;
    }
}
