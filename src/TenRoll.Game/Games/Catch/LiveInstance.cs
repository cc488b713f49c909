using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The one live manager of a class: the first one created takes the class pointer; a later one,
/// created while the held one is alive, removes itself (the component only, not its entity).
/// A pointer left over from an unloaded scene counts as empty.
/// </summary>
public static class LiveInstance
{
    /// <summary>True when the component now holds the pointer; false when it removed itself.</summary>
    public static bool Claim<T>(ref T? pointer, T self) where T : Component
    {
        if (pointer.IsAlive() && !ReferenceEquals(pointer, self))
        {
            self.Enabled = false;
            self.Host.Destroy(self);
            return false;
        }
        pointer = self;
        return true;
    }
}
