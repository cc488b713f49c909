namespace TenRoll.Desktop.Rendering;

/// <summary>Which features a compiled lighting shader has.</summary>
[Flags]
internal enum LitVariant
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Lamps = 4,
    Unlit = 8,
    Glossy = 16,
    Spots = 32,
    Count = 64,
}
