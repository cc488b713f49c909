using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>
/// Switches its entity off a set time after each time it is switched on: a one-off effect kept
/// by an <see cref="EffectPool"/> for its next use instead of being removed.
/// </summary>
public class AutoDeactivate : Behaviour
{
    public float deactivateInSeconds;

    private double _until;

    protected override void OnEnable() => _until = Host.Time.Time + deactivateInSeconds;

    /// <summary>Switches off after at most so many seconds from now, if that comes sooner.</summary>
    public void Within(float seconds) => _until = Math.Min(_until, Host.Time.Time + seconds);

    protected override void OnUpdate()
    {
        if (Host.Time.Time >= _until) Entity.SetActive(false);
    }
}
