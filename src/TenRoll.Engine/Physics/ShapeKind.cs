/*
 * Selects which measurements of a ShapeGeometry count and how they scale.
 */
namespace TenRoll.Engine.Physics;

public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Mesh,
}
