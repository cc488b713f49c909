using System.Numerics;

namespace TenRoll.Engine.Audio;

/// <summary>
/// One sound that should be heard this frame, as the backend mirrors it to the sound card. A new
/// <see cref="Id"/> means a new start (a play, a restart or a seek); the same id on later frames
/// carries the changes of volume, pitch, pan and pause.
/// </summary>
/// <param name="Time">Position in the clip in seconds.</param>
/// <param name="Volume">Gain after the player's volume, mute, mixer groups and distance.</param>
/// <param name="Pitch">Playback rate: the player's pitch times the Doppler shift (and the time
/// scale for players that follow it).</param>
/// <param name="Pan">−1 left, 0 centre, 1 right, as the listener hears it.</param>
/// <param name="Paused">Held where it is: a paused player, or a rate of 0.</param>
/// <param name="Position">A 3D player's place in the world (2D players give zero).</param>
public readonly record struct AudioVoice(
    long Id,
    AudioClip Clip,
    double Time,
    float Volume,
    float Pitch,
    float Pan,
    bool Loop,
    bool Paused,
    Vector3 Position);
