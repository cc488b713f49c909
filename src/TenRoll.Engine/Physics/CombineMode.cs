namespace TenRoll.Engine.Physics;

/// <summary>
/// How a contact makes one friction out of its two shapes'. When they ask differently, the later
/// in this list wins (a shape that asks for the minimum gets it against an average one).
/// </summary>
public enum CombineMode
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
