using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;

namespace TenRoll.Game.Components;

/// <summary>
/// One-off effects played again and again in a round (bursts, explosions): a copy that has played
/// out switches itself off (<see cref="AutoDeactivate"/>) and stays here, and the next effect of
/// the same template plays that copy at the new place, so a round does not build a fresh copy
/// for every burst. The copies are scene roots named as any copy, and leave with the scene.
/// </summary>
public class EffectPool : Component
{
    private readonly List<Entity> _copies = [];

    /// <summary>
    /// Lays out so many idle copies of a template with the scene, for the bursts that play at
    /// once; a round that needs more makes them as it goes.
    /// </summary>
    public void Prepare(EntityTemplate template, int count)
    {
        using (Host.Construct())
        {
            for (var i = 0; i < count; i++)
            {
                var copy = Host.Instantiate(template);
                // Switched off before the scope closes, so it wakes (and plays) only when used.
                copy.SetActive(false);
                _copies.Add(copy);
            }
        }
    }

    /// <summary>Plays a copy of the template at a place; with <paramref name="seconds"/>, it goes off after at most that long.</summary>
    public Entity Play(EntityTemplate template, Vector3 position, Quaternion rotation, float? seconds = null)
    {
        var copy = Idle(template);
        if (copy is null)
        {
            copy = Host.Instantiate(template, position, rotation);
            _copies.Add(copy);
        }
        else
        {
            // Placed before it wakes, so its particles start from the new place.
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
            copy.SetActive(true);
        }
        if (seconds is { } s)
        {
            if (copy.Get<AutoDeactivate>() is { } off) off.Within(s);
            else Host.Destroy(copy, s);
        }
        return copy;
    }

    /// <summary>
    /// Plays the effect from the pool when there is one; otherwise as a fresh copy that is
    /// removed when it would have switched itself off.
    /// </summary>
    public static Entity Place(EffectPool? pool, Host host, EntityTemplate template, Vector3 position, Quaternion rotation, float? seconds = null)
    {
        if (pool.IsAlive()) return pool.Play(template, position, rotation, seconds);
        var copy = host.Instantiate(template, position, rotation);
        var life = copy.Get<AutoDeactivate>()?.deactivateInSeconds ?? seconds;
        if (seconds is { } s && life is { } l) life = MathF.Min(s, l);
        if (life is { } end) host.Destroy(copy, end);
        return copy;
    }

    private Entity? Idle(EntityTemplate template)
    {
        for (var i = _copies.Count - 1; i >= 0; i--)
        {
            var copy = _copies[i];
            if (copy.IsDestroyed)
            {
                _copies.RemoveAt(i);
                continue;
            }
            if (copy.Template == template && !copy.ActiveSelf) return copy;
        }
        return null;
    }
}
