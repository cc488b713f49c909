using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// The music and effect sounds of a timed game. One-shots all go through the player on the
/// manager's own entity and may overlap; the music players and clips are set in the scene.
/// </summary>
public abstract class TimedSoundManager<TSelf> : Behaviour, IRoundSound where TSelf : TimedSoundManager<TSelf>
{
    public static TSelf? instance;

    public AudioClip? failure_sound;
    public AudioClip? success_sound;
    public AudioClip? trumpet_sound;
    public AudioSource? myAudio;
    public AudioSource? timer5Audio;

    protected override void OnCreate() => SingleInstance.Claim(ref instance, (TSelf)this);

    public void SuccessSound()
    {
        OneShot(success_sound);
        OneShot(trumpet_sound);
        StopMusic();
        timer5Audio?.Stop();
    }

    public void FailureSound()
    {
        OneShot(failure_sound);
        StopMusic();
        timer5Audio?.Stop();
    }

    public void Timer5Sound() => timer5Audio?.Play();

    /// <summary>Stops the game's music players at the round's end.</summary>
    protected abstract void StopMusic();

    protected void FindOwnPlayer() => myAudio = Entity.Get<AudioSource>();

    protected void OneShot(AudioClip? clip) => myAudio?.PlayOneShot(clip);
}
