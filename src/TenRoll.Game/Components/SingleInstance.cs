using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>
/// How a manager keeps one live copy of its class: the first one created takes the class's slot;
/// a later one, while the first is still alive, removes itself. A manager of an unloaded scene is
/// gone, so the next scene's takes over. A copy told to go quietly is disabled at once, so it never
/// starts or ticks in the frame before its removal. The slot is read through <c>Live()</c>, which
/// gives the live instance or none.
/// </summary>
internal static class SingleInstance
{
    /// <summary>Takes the slot, or removes the surplus component (not its entity).</summary>
    public static bool Claim<T>(ref T? slot, T self, bool quietly = false) where T : Component =>
        Claim(ref slot, self, quietly, self);

    /// <summary>Takes the slot, or removes the surplus component's whole entity.</summary>
    public static bool ClaimEntity<T>(ref T? slot, T self, bool quietly = false) where T : Component =>
        Claim(ref slot, self, quietly, self.Entity);

    private static bool Claim<T>(ref T? slot, T self, bool quietly, EngineObject removed) where T : Component
    {
        if (slot.IsAlive() && !ReferenceEquals(slot, self))
        {
            if (quietly) self.Enabled = false;
            self.Host.Destroy(removed);
            return false;
        }
        slot = self;
        return true;
    }
}
