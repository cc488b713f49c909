using System.Numerics;

namespace TenRoll.Engine.Audio;

/// <summary>How a 3D player sounds from where the listener is: loudness, side and Doppler shift.</summary>
internal static class Spatial
{
    /// <summary>
    /// Inverse-distance rolloff: full volume within the minimum distance, min/d beyond it, held at
    /// min/max past the maximum distance; blended with the flat 2D volume by the spatial blend.
    /// </summary>
    public static float Gain(AudioSource s, Vector3 position, Vector3 listener)
    {
        var attenuation = Attenuation(Vector3.Distance(position, listener), s.MinDistance, s.MaxDistance);
        return 1f + s.SpatialBlend * (attenuation - 1f);
    }

    public static float Attenuation(float distance, float min, float max)
    {
        min = MathF.Max(min, 1e-3f);
        max = MathF.Max(max, min);
        if (distance <= min) return 1f;
        return min / MathF.Min(distance, max);
    }

    /// <summary>−1 fully left of the listener, 1 fully right.</summary>
    public static float Pan(AudioSource s, Vector3 position, in Ears ears)
    {
        var offset = position - ears.Position;
        var distance = offset.Length();
        if (distance < 1e-4f) return 0f;
        return Math.Clamp(Vector3.Dot(offset / distance, ears.Right), -1f, 1f) * s.SpatialBlend;
    }

    /// <summary>
    /// The pitch factor of relative motion along the line between them: approaching raises it,
    /// receding lowers it; scaled by the player's Doppler level and kept within two octaves.
    /// </summary>
    public static float Doppler(AudioSource s, Vector3 position, Vector3 velocity, in Ears ears)
    {
        if (s.DopplerLevel <= 0f) return 1f;
        var offset = position - ears.Position;
        var distance = offset.Length();
        if (distance < 1e-4f) return 1f;
        var towardSource = offset / distance;
        const float limit = AudioSystem.SpeedOfSound * 0.9f;
        var listenerSpeed = Math.Clamp(Vector3.Dot(ears.Velocity, towardSource), -limit, limit);
        var sourceSpeed = Math.Clamp(Vector3.Dot(velocity, towardSource), -limit, limit);
        var raw = (AudioSystem.SpeedOfSound + listenerSpeed) / (AudioSystem.SpeedOfSound + sourceSpeed);
        var shifted = 1f + s.DopplerLevel * s.SpatialBlend * (raw - 1f);
        return Math.Clamp(shifted, 0.25f, 4f);
    }
}
