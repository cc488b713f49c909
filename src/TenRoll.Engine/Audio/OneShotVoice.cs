namespace TenRoll.Engine.Audio;

/// <summary>A one-shot playing on a player beside its main clip, with its own position.</summary>
internal struct OneShotVoice(AudioClip clip, float volumeScale, long id, long startFrame)
{
    public readonly AudioClip Clip = clip;
    public readonly float VolumeScale = volumeScale;
    public readonly long Id = id;
    public readonly long StartFrame = startFrame;
    public double Time;
}
