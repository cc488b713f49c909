/*
 * Plays the sounds of the witch's round: short ones through OneShot, music and bubbling as loops
 * on two sources of their own. WitchGameManager starts the music and ends the bubbling,
 * WitchUIManager starts the bubbling at 3000 points, and WitchTimer calls for the voice.
 */
using System.Collections;
using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>The witch's music, the bubbling loop, her voice, the taps and the count-in.</summary>
public class WitchSoundManager : TimedSoundManager<WitchSoundManager>
{
    public AudioClip? score_sound;
    public AudioClip? death_sound;
    public AudioClip? bubble_sound;
    public AudioClip? wtich_sound;
    public AudioClip? onetwo_soung;
    public AudioSource? bgmAudio;
    public AudioSource? bubbleAudio;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindOwnPlayer();
    }

    public void BGMSoundStart()
    {
        if (bgmAudio is null) return;
        bgmAudio.Loop = true;
        bgmAudio.Play();
    }

    public void StartSocreUpSound() => OneShot(score_sound);

    public void DeathSound() => OneShot(death_sound);

    public void WtichSound() => OneShot(wtich_sound);

    /// <summary>The bubbling takes over from the five-second warning.</summary>
    public void BublleSoundStart()
    {
        // Comes before the null check, so the warning is stopped even when there is no bubbling
        // source.
        timer5Audio?.Stop();
        if (bubbleAudio is null) return;
        bubbleAudio.Clip = bubble_sound;
        bubbleAudio.Loop = true;
        bubbleAudio.Play();
    }

    public void BublleSoundEnd() => bubbleAudio?.Stop();

    public IEnumerator OneTwoThreeSound()
    {
        OneShot(onetwo_soung);
        // Yields once and does not wait for the clip's length, so the opening can move on while
        // the count-in is still heard.
        yield return null;
    }

    protected override void StopMusic()
    {
        bgmAudio?.Stop();
        bubbleAudio?.Stop();
    }
}
