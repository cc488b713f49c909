namespace TenRoll.Engine.Rendering;

/// <summary>
/// The built-in shapes, each about a unit across and centred on its origin: a 1-unit cube, a
/// sphere of diameter 1, cylinder and capsule 2 high and 1 wide, a cone 1 high on a base of
/// diameter 1, a 10×10 plane facing up, and a 1×1 quad facing −z (towards a camera that looks +z).
/// </summary>
public enum PrimitiveType
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Cone,
    Quad,
}
