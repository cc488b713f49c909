using TenRoll.Engine.Core;

namespace TenRoll.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera: 3D players are attenuated by their distance
/// to it, panned by its right-hand side and pitched by their relative speed. The most recently
/// enabled listener is the one that hears; with none, 3D players are heard as 2D ones.
/// </summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Host.Audio.AddListener(this);

    protected internal override void OnDisable() => Host.Audio.RemoveListener(this);
}
