using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// How the timed games keep one live manager of each kind: the first one created takes the
/// class's slot; a later one, while the first is still alive, removes itself (the component,
/// not its entity). A manager of an unloaded scene is gone, so the next scene's takes over.
/// </summary>
internal static class SingleInstance
{
    public static bool Claim<T>(ref T? slot, T self) where T : Component
    {
        if (slot.IsAlive() && !ReferenceEquals(slot, self))
        {
            self.Host.Destroy(self);
            return false;
        }
        slot = self;
        return true;
    }
}
