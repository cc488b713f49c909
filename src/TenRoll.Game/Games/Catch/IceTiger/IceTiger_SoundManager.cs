namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's music and effects: it drops unheard effects silently and stops effects by clip.</summary>
public class IceTiger_SoundManager : CatchSoundManager<IceTiger_SoundManager, IceTigerSound>
{
    protected override bool LogsDroppedEffects => false;

    public override void StartMusic() => PlayRandomBGM();

    public void PlayRandomBGM() => PlayMusic(bgmPlayer, 0);

    public void StopBGM() => bgmPlayer?.Stop();

    public void bgmPlayerVolumeControl(float volume) => SetMusicVolume(volume);

    public void bgmPlayerPitchControl(float pitch) => SetMusicPitch(pitch);

    /// <summary>Stops only the effect players whose clip has that name; other effects go on.</summary>
    public override void StopSelectedSfx(string sfx_name)
    {
        for (var i = 0; i < sfxPlayer.Length; i++)
        {
            if (sfxPlayer[i] is { IsPlaying: true } player && player.Clip?.Name == sfx_name) player.Stop();
        }
    }
}
