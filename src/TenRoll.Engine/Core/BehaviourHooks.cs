/*
 * Finds by reflection which Behaviour hooks a type overrides and keeps the answer as a set of
 * flags. For returns the cached flags, or builds them by asking Overrides about each hook in turn.
 * The cache is static, so hosts in one process share its entries.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TenRoll.Engine.Core;

/// <summary>Which hooks a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public bool Update { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool ContactBegin { get; private init; }
    public bool TriggerEnter { get; private init; }
    public bool AppPause { get; private init; }

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourHooks
    {
        Update = Overrides(t, nameof(Behaviour.OnUpdate)),
        FixedUpdate = Overrides(t, nameof(Behaviour.OnFixedUpdate)),
        LateUpdate = Overrides(t, nameof(Behaviour.OnLateUpdate)),
        ContactBegin = Overrides(t, nameof(Behaviour.OnContactBegin)),
        TriggerEnter = Overrides(t, nameof(Behaviour.OnTriggerEnter)),
        AppPause = Overrides(t, nameof(Behaviour.OnAppPause)),
    });

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Climbs towards Behaviour, so an inherited override counts: if B overrides OnUpdate and C
        // derives from B, C gets true on the second step.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, flags | BindingFlags.DeclaredOnly);
            // A method that only shares the hook's name, or hides it with new, is its own base
            // definition and does not count.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
