/*
 * Alternates a Light between on and off in a routine that runs while the round's clock has time
 * left. StartFlicker keeps the routine's handle, which StopFlicker uses to halt it. The clock is
 * read through DataManager, and a missing manager counts as 0, so the loop then ends at its next
 * test.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>The room's lamp goes out now and then while the round runs, with the click of its switch.</summary>
public class LightFlicker : Behaviour
{
    public Light? lightSource;
    public float secondsInbetween = 6f;
    public float secondsLightsOut = 1.5f;

    private readonly WaitSeconds _lit = new(0f);
    private readonly WaitSeconds _dark = new(0f);
    private Routine? _flicker;

    protected override void OnStart()
    {
        lightSource ??= Get<Light>();
        Switch(true);
    }

    public void StartFlicker() => _flicker = StartRoutine(Flicker());

    public void StopFlicker()
    {
        StopRoutine(_flicker);
        // The routine may be halted during its dark wait, so the lamp is lit again here.
        Switch(true);
    }

    public IEnumerator Flicker()
    {
        // The clock is tested once per cycle: with 6 and 1.5 seconds, a cycle that has begun runs
        // its full 7.5 seconds unless stopped.
        while (TimeLeft() > 0f)
        {
            _lit.Duration = secondsInbetween;
            yield return _lit;
            Switch(false);
            SoundManager.Instance.Live()?.PlaySFX("lightSwitch-sound", 1f);
            _dark.Duration = secondsLightsOut;
            yield return _dark;
            Switch(true);
            SoundManager.Instance.Live()?.PlaySFX("lightSwitch-sound", 1f);
        }
        yield return null;
    }

    /// <summary>Whether the lamp is lit now.</summary>
    public bool IsOn => lightSource is { Enabled: true };

    private void Switch(bool on)
    {
        if (lightSource is not null) lightSource.Enabled = on;
    }

    private static float TimeLeft() => DataManager.Instance.Live()?.timerManager?.timeLeft ?? 0f;
}
