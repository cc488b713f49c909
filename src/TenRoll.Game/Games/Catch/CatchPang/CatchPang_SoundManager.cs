namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>CatchPang's music and effects.</summary>
public class CatchPang_SoundManager : CatchSoundManager<CatchPang_SoundManager, CatchSound>
{
    public override void StartMusic() => PlayRandomBGM();

    /// <summary>Starts the game's music (the first of the table; there is no random choice).</summary>
    public void PlayRandomBGM() => PlayMusic(bgmPlayer, 0);

    public void StopBGM() => bgmPlayer?.Stop();

    public void bgmPlayerVolumeControll(float volume) => SetMusicVolume(volume);

    public void bgmPlayerPitchControll(float pitch) => SetMusicPitch(pitch);
}
