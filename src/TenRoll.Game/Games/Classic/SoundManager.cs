using System.Collections;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// The round's sounds: effects by clip name, the count-down, warning, win and loss players, and
/// the background music faded in at the start and out at the round's end through the mixer.
/// </summary>
public class SoundManager : Behaviour
{
    public const string MusicVolume = "volumeBGM";
    public const float SilentDb = -80f;

    public static SoundManager? Instance;

    public float fadeSpeed = 80f;
    public AudioMixer? audioMixer;
    public AudioSource? sfx;
    public AudioSource? countdown;
    public AudioSource? timer;
    public AudioSource? fail;
    public AudioSource? success;
    public List<AudioClip> audioClips = [];
    public Dictionary<string, AudioClip> lookupTable = [];

    /// <summary>The live instance, or null once its scene is gone.</summary>

    protected override void OnCreate() => SingleInstance.ClaimEntity(ref Instance, this, quietly: true);

    protected override void OnStart()
    {
        lookupTable = [];
        // A duplicate clip name is a scene mistake: Add throws and the table is not built.
        for (var i = 0; i < audioClips.Count; i++) lookupTable.Add(audioClips[i].Name, audioClips[i]);
        PlayBGM();
        Timer.RoundEnd += OnRoundEnd;
    }

    protected override void OnDisable()
    {
        Timer.RoundEnd -= OnRoundEnd;
        // The music level belongs to the whole app, and the other games never fade it: leaving
        // (after the fade-out, or in the middle of a fade) puts it back to full for the next scene.
        if (!ReferenceEquals(Instance, this)) return;
        StopFades();
        SetMusic(0f);
    }

    /// <summary>Plays a clip of the table once; a name the table does not hold throws.</summary>
    public void PlaySFX(string clipName, float volume)
    {
        if (!lookupTable.TryGetValue(clipName, out var clip)) throw new KeyNotFoundException($"No sound clip named \"{clipName}\"");
        sfx?.PlayOneShot(clip, volume);
    }

    public void PlayBGM()
    {
        StopFades();
        StartRoutine(FadeIn(), nameof(FadeIn));
    }

    public void StopBGM()
    {
        StopFades();
        StartRoutine(FadeOut(), nameof(FadeOut));
    }

    public void OnRoundEnd()
    {
        StopBGM();
        if (timer is { IsPlaying: true }) timer.Stop();
    }

    public IEnumerator FadeIn()
    {
        var v = SilentDb;
        SetMusic(SilentDb);
        while (v < 0f)
        {
            v += Host.Time.DeltaTime * fadeSpeed;
            SetMusic(v);
            yield return Wait.EndOfFrame;
        }
        SetMusic(0f);
    }

    public IEnumerator FadeOut()
    {
        var v = 0f;
        SetMusic(0f);
        while (v > SilentDb)
        {
            v -= Host.Time.DeltaTime * fadeSpeed;
            SetMusic(v);
            yield return Wait.EndOfFrame;
        }
        SetMusic(SilentDb);
    }

    private void StopFades()
    {
        StopRoutine(nameof(FadeIn));
        StopRoutine(nameof(FadeOut));
    }

    private void SetMusic(float db) => audioMixer?.SetFloat(MusicVolume, db);
}
