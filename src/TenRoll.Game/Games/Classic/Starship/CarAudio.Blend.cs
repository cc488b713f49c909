/*
 * Turns the ship's speed and acceleration into pitch, volume and doppler for the players
 * StartSound created. OnUpdate calls it only while the sound is started; a missing ship counts as
 * speed and acceleration 0.
 */
namespace TenRoll.Game.Games.Classic.Starship;

// Every frame while the sound plays: pitch by speed, the four volumes by speed and acceleration.
public partial class CarAudio
{
    private void Blend()
    {
        var revs = m_Starship?.speed ?? 0f;
        var accel = m_Starship?.acceleration ?? 0f;
        // Linear between the two pitches: with the defaults 1 and 6, a speed of 0.5 gives 3.5. The
        // cap matters only for speeds above 1.
        var pitch = MathF.Min(lowPitchMax, (1f - revs) * lowPitchMin + revs * lowPitchMax);
        var doppler = useDoppler ? dopplerLevel : 0f;
        if (engineSoundStyle == EngineAudioOptions.Simple)
        {
            if (m_HighAccel is null) return;
            m_HighAccel.Pitch = pitch * pitchMultiplier * highPitchMultiplier;
            m_HighAccel.DopplerLevel = doppler;
            m_HighAccel.Volume = 1f;
            return;
        }
        var a = MathF.Abs(accel);
        // Up to speed 0.2 only the low pair sounds, from 0.8 only the high pair.
        var high = Ease(Math.Clamp((revs - 0.2f) / 0.6f, 0f, 1f));
        var low = Ease(1f - Math.Clamp((revs - 0.2f) / 0.6f, 0f, 1f));
        var accelerating = Ease(a);
        var slowing = Ease(1f - a);
        Set(m_LowAccel, pitch * pitchMultiplier, low * accelerating, doppler);
        Set(m_LowDecel, pitch * pitchMultiplier, low * slowing, doppler);
        Set(m_HighAccel, pitch * highPitchMultiplier * pitchMultiplier, high * accelerating, doppler);
        Set(m_HighDecel, pitch * highPitchMultiplier * pitchMultiplier, high * slowing, doppler);
    }

    /// <summary>
    /// Lifts the middle of a cross-fade: 0.5 becomes 0.75, so at speed 0.5 both pairs weigh 0.75
    /// instead of dipping to half.
    /// </summary>
    private static float Ease(float f) => 1f - (1f - f) * (1f - f);

    private static void Set(Engine.Audio.AudioSource? player, float pitch, float volume, float doppler)
    {
        if (player is null) return;
        player.Pitch = pitch;
        player.Volume = volume;
        player.DopplerLevel = doppler;
    }
}
