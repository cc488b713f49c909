namespace TenRoll.Engine.Physics;

/// <summary>
/// The 32 layers of a host's entities, by number and by name: the engine's own ("Default",
/// "TransparentFX", "Ignore Raycast", "Water", "UI") and those the game names at start.
/// </summary>
public sealed class LayerTable
{
    private readonly string[] _names = new string[Layers.Count];

    public LayerTable()
    {
        Array.Fill(_names, "");
        Define(new NamedLayer(Layers.Default, "Default"));
        Define(new NamedLayer(Layers.TransparentFX, "TransparentFX"));
        Define(new NamedLayer(Layers.IgnoreRaycast, "Ignore Raycast"));
        Define(new NamedLayer(Layers.Water, "Water"));
        Define(new NamedLayer(Layers.UI, "UI"));
    }

    /// <summary>Names a layer. Naming it again the same way is allowed; another name, or a name already on another layer, is refused.</summary>
    public void Define(NamedLayer layer)
    {
        var (number, name) = layer;
        if (number is < 0 or >= Layers.Count) throw new ArgumentOutOfRangeException(nameof(layer), $"layer {number} of \"{name}\" is not one of 0 to {Layers.Count - 1}");
        ArgumentException.ThrowIfNullOrEmpty(name, nameof(layer));
        if (_names[number] == name) return;
        if (_names[number].Length > 0) throw new ArgumentException($"layer {number} is \"{_names[number]}\" already, not \"{name}\"", nameof(layer));
        var other = Array.IndexOf(_names, name);
        if (other >= 0) throw new ArgumentException($"\"{name}\" is layer {other} already, not {number}", nameof(layer));
        _names[number] = name;
    }

    /// <summary>The layer's number, or -1 for a name that is not a layer.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(_names, name);

    /// <summary>The layer's name; empty for an unnamed or invalid layer.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Layers.Count ? _names[layer] : "";

    /// <summary>The mask of the named layers; names that are not layers add nothing.</summary>
    public int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }
}
