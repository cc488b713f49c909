using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>The sounds of the fruit round: the music, the count-in, the warning, the slices and the end.</summary>
public class FruitSoundManager : Behaviour
{
    public static FruitSoundManager? Instance;

    public AudioSource? myAudio;
    public AudioSource? bgmAudio;
    public AudioSource? timer5Audio;
    public AudioClip[] fly_sound = [];
    public AudioClip[] touch_sound = [];
    public AudioClip? failure_sound;
    public AudioClip? success_sound;
    public AudioClip? trumpet_sound;
    public AudioClip? onetwo_soung;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this, quietly: true);

    protected override void OnStart() => myAudio = Get<AudioSource>();

    public void BGMSoundStart()
    {
        timer5Audio?.Stop();
        if (bgmAudio is null) return;
        bgmAudio.Loop = true;
        bgmAudio.Play();
    }

    public void FruitFlySound() => PlayOneOf(fly_sound);

    public void FruitTouchSound() => PlayOneOf(touch_sound);

    public void SuccessSound()
    {
        PlayOnce(success_sound);
        PlayOnce(trumpet_sound);
        bgmAudio?.Stop();
        timer5Audio?.Stop();
    }

    public void FailureSound()
    {
        PlayOnce(failure_sound);
        bgmAudio?.Stop();
        timer5Audio?.Stop();
    }

    public void OneTwoThreeSound() => PlayOnce(onetwo_soung);

    public void Timer5Sound() => timer5Audio?.Play();

    private void PlayOneOf(AudioClip[] clips)
    {
        if (clips.Length == 0) return;
        PlayOnce(clips[Host.Random.Range(0, clips.Length)]);
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) Own?.PlayOneShot(clip);
    }

    // The player of its own entity, which the first frame takes; a sound asked for earlier
    // (the count-in at the round's start) finds it here.
    private AudioSource? Own => myAudio ??= Get<AudioSource>();
}
