using System.Collections;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Components;

/// <summary>
/// The gentle forms of the games' flashes, for players who turned on "Reduce flashes": a short
/// fade up to a low peak and back, where the game would jump to full brightness.
/// </summary>
public static class SoftFlash
{
    /// <summary>A flash's light: up to <paramref name="peak"/> of its intensity and back over <paramref name="seconds"/> (game time).</summary>
    public static IEnumerator Light(Host host, Light? light, float peak, float seconds)
    {
        if (light is null) yield break;
        var full = light.Intensity;
        for (var t = 0f; t < seconds; t += host.Time.DeltaTime)
        {
            light.Intensity = full * peak * Hump(t / seconds);
            yield return null;
        }
        light.Intensity = full;
    }

    /// <summary>A full-screen tint: faded in to <paramref name="peak"/> opacity, then out, over <paramref name="seconds"/>.</summary>
    public static IEnumerator Tint(Host host, CanvasGroup group, float peak, float seconds)
    {
        for (var t = 0f; t < seconds; t += host.Time.DeltaTime)
        {
            group.Alpha = peak * Hump(t / seconds);
            yield return null;
        }
        group.Alpha = 0f;
    }

    // Up over the first quarter, down over the rest: no frame jumps by more than a little.
    private static float Hump(float x) => x < 0.25f ? x / 0.25f : MathF.Max(0f, 1f - (x - 0.25f) / 0.75f);
}
