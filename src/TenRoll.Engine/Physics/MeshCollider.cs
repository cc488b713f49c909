using System.Numerics;

namespace TenRoll.Engine.Physics;

/// <summary>
/// A collider shaped like a mesh. A static one collides with the mesh's triangles (their front
/// faces face rays: corners clockwise seen from the front); one on a body, or marked convex,
/// collides as the hull of its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? _vertices;
    private int[]? _indices;
    private bool _convex;

    public bool Convex
    {
        get => _convex;
        set
        {
            _convex = value;
            OnShapeChanged();
        }
    }

    /// <summary>Until a mesh is given the collider touches nothing.</summary>
    public IReadOnlyList<Vector3> Vertices => _vertices ?? [];

    public IReadOnlyList<int> Indices => _indices ?? [];

    /// <summary>Gives the collider its mesh: vertices in the entity's space, three indices per triangle.</summary>
    public void SetMesh(Vector3[] vertices, int[] indices)
    {
        _ = ShapeGeometry.Mesh(vertices, indices, _convex);
        _vertices = vertices;
        _indices = indices;
        OnShapeChanged();
    }

    internal override ShapeGeometry LocalGeometry =>
        _vertices is null ? ShapeGeometry.Nothing : ShapeGeometry.Mesh(_vertices, _indices!, _convex);
}
