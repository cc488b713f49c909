using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>GrillingMeat's sounds: the main music, the grilling sound on a second player, and effects.</summary>
public class GrillingMeat_SoundManager : CatchSoundManager<GrillingMeat_SoundManager, Sound>
{
    public AudioSource? grillingBGMPlayer;

    public override void StartMusic() => PlayMainBGM();

    public void PlayMainBGM() => PlayMusic(bgmPlayer, 0);

    /// <summary>The grilling sound, the second sound of the music table.</summary>
    public void PlayGrillingBGM() => PlayMusic(grillingBGMPlayer, 1);

    public void StopMainBGM() => bgmPlayer?.Stop();

    public void StopGrillingBGM() => grillingBGMPlayer?.Stop();

    /// <summary>Both music players at once, for the result countdown.</summary>
    public void bgmPlayerVolumeControll(float volume) => SetMusicVolume(volume);

    public override void SetMusicVolume(float volume)
    {
        base.SetMusicVolume(volume);
        if (grillingBGMPlayer is not null) grillingBGMPlayer.Volume = volume;
    }

    public void bgmPlayerPitchControll(float pitch) => SetMusicPitch(pitch);
}
