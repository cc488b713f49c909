namespace TenRoll.Engine.Physics;

/// <summary>A layer a game names for its entities: its number (0 to 31) and its name.</summary>
public readonly record struct NamedLayer(int Number, string Name);
