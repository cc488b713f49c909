namespace TenRoll.Game.Flow;

/// <summary>
/// What a throw-and-catch game's sound manager does for its result countdown: the music goes
/// quiet and the clear or fail sound plays while the countdown runs, and both are undone at its end.
/// The family's sound managers implement it; the countdown finds the one in its scene.
/// </summary>
public interface IResultSound
{
    /// <summary>The music's volume, 0 or 1 (GrillingMeat's manager does this in bgmPlayerVolumeControll).</summary>
    void SetMusicVolume(float volume);

    /// <summary>The clear or fail sound, chosen by the result panel's name ("Success Screen" or "Fail Screen").</summary>
    void bgmAfterGameEnd(string parentName);

    void StopSfx();
}
