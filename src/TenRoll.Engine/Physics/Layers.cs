namespace TenRoll.Engine.Physics;

/// <summary>The 32 layers of the game's entities, by number and by name.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    /// <summary>Every layer but "Ignore Raycast": what a ray tests when given no mask.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);

    private static readonly string[] Names =
    [
        "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", "", "",
        "Insects", "Balls", "Animals", "IceTigers", "Meats", "Fruit", "Buildings", "Player",
        "", "", "", "", "", "", "", "",
        "", "", "", "", "", "", "", "",
    ];

    /// <summary>The layer's number, or -1 for a name that is not a layer.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The layer's name; empty for an unnamed or invalid layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The mask of the named layers; names that are not layers add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }

        return mask;
    }
}
