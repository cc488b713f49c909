/*
 * Holds the boat's clips and music player, and turns game events into sounds. The ship controllers
 * and the UI manager call the one-shot methods, while the game manager starts the music as the
 * round opens.
 */
using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>The boat's music, its turns, the fish it eats, the walls and the count-in.</summary>
public class ShipSoundManager : TimedSoundManager<ShipSoundManager>
{
    public AudioClip? ship_sound;
    public AudioClip? eat_sound;
    public AudioClip? collision_sound;
    public AudioClip? onetwothee_sound;
    public AudioSource? backgroudAudio;

    protected override void OnStart() => FindOwnPlayer();

    public void BackGroundSoundStart()
    {
        if (backgroudAudio is not null)
        {
            backgroudAudio.Loop = true;
            backgroudAudio.Play();
        }
        // Silences a time warning that may still be playing from the round before.
        timer5Audio?.Stop();
    }

    public void ShipMoveSound() => OneShot(ship_sound);

    public void FishEatSound() => OneShot(eat_sound);

    public void CollisionSound() => OneShot(collision_sound);

    public void OneTwoThreeSound() => OneShot(onetwothee_sound);

    protected override void StopMusic() => backgroudAudio?.Stop();
}
