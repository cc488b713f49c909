namespace TenRoll.Engine.Physics;

/// <summary>The engine's own layer numbers; a host's <see cref="LayerTable"/> names them and the game's.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>Every layer but "Ignore Raycast": what a ray tests when given no mask.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);
}
