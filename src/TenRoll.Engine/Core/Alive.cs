using System.Diagnostics.CodeAnalysis;

namespace TenRoll.Engine.Core;

public static class Alive
{
    /// <summary>
    /// True when the reference is set and its object has not been destroyed. A manager held in a
    /// static field from a scene that has since been unloaded is not alive.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>
    /// The object while it is alive, else null: what a class's single instance is read through
    /// when only a live one will do (a held one from an unloaded scene reads as none).
    /// </summary>
    public static T? Live<T>(this T? obj) where T : EngineObject => obj is not null && !obj.IsDestroyed ? obj : null;
}
