using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The music and the effect pool of a throw-and-catch scene. An effect takes the first free
/// player; with every player busy it is dropped (a playing effect is never cut off). The music
/// is the first sound of the music table.
/// </summary>
public abstract class CatchSoundManager : Behaviour, IResultSound
{
    public const string CountDown = "CountDown";
    public const string Limit5sec = "Limit5sec";
    public const string ClearSFX = "ClearSFX";
    public const string FailSFX = "FailSFX";
    public const string SuccessPanel = "Success Screen";
    public const string FailPanel = "Fail Screen";

    public AudioSource? bgmPlayer;
    public AudioSource[] sfxPlayer = [];

    protected abstract NamedSound[] MusicTable { get; }
    protected abstract NamedSound[] EffectTable { get; }

    /// <summary>Whether an effect that is not heard says why in the log.</summary>
    protected virtual bool LogsDroppedEffects => true;

    protected override void OnStart() => StartMusic();

    /// <summary>The scene's music, as the sound manager and the app manager start it.</summary>
    public abstract void StartMusic();

    /// <summary>Plays a registered effect on the first free effect player.</summary>
    public void PlaySE(string name)
    {
        var sound = FindEffect(name);
        if (sound is null)
        {
            if (LogsDroppedEffects) Host.Log.Info("등록된 효과음이 없습니다!");
            return;
        }
        for (var i = 0; i < sfxPlayer.Length; i++)
        {
            var player = sfxPlayer[i];
            if (player is null || player.IsPlaying) continue;
            player.Clip = sound.clip;
            player.Play();
            return;
        }
        if (LogsDroppedEffects) Host.Log.Info("모든 효과음이 사용중!");
    }

    public void StopSfx()
    {
        for (var i = 0; i < sfxPlayer.Length; i++)
        {
            if (sfxPlayer[i] is { IsPlaying: true } player) player.Stop();
        }
    }

    /// <summary>When a sound of that name is registered, every playing effect stops, whatever it plays.</summary>
    public virtual void StopSelectedSfx(string name)
    {
        var sounds = EffectTable;
        for (var i = 0; i < sounds.Length; i++)
        {
            if (sounds[i].soundName == name) StopSfx();
        }
    }

    public void sfxLimitFiveSec() => PlaySE(Limit5sec);

    /// <summary>The end sound of a result panel, chosen by the panel's name.</summary>
    public void bgmAfterGameEnd(string endState)
    {
        if (endState == SuccessPanel) PlaySE(ClearSFX);
        else if (endState == FailPanel) PlaySE(FailSFX);
    }

    /// <summary>The music's volume, for the result countdown on the end panels.</summary>
    public virtual void SetMusicVolume(float volume)
    {
        if (bgmPlayer is not null) bgmPlayer.Volume = volume;
    }

    /// <summary>Plays a sound of the music table on a player (index 0 is the game's music).</summary>
    protected void PlayMusic(AudioSource? player, int index)
    {
        var sounds = MusicTable;
        if (player is null || index >= sounds.Length) return;
        player.Clip = sounds[index].clip;
        player.Play();
    }

    /// <summary>Only the three pitches the music is made for change it.</summary>
    protected void SetMusicPitch(float pitch)
    {
        if (bgmPlayer is not null && (pitch == 1f || pitch == 1.05f || pitch == 1.1f)) bgmPlayer.Pitch = pitch;
    }

    private NamedSound? FindEffect(string name)
    {
        var sounds = EffectTable;
        for (var i = 0; i < sounds.Length; i++)
        {
            if (sounds[i].soundName == name) return sounds[i];
        }
        return null;
    }
}
