using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// What must match for renderers to share one instanced draw; colours travel per instance.
/// <paramref name="Shadowed"/>: the sun's shadows are looked up for it (it may lie in them).
/// </summary>
internal readonly record struct BatchKey(int MeshId, Picture? Texture, bool Unlit, bool DoubleSided, bool CastsShadow, float Gloss, bool Shadowed = false);
