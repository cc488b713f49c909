using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Physics;

/// <summary>
/// A collider shaped like a mesh. A static one collides with the mesh's triangles, both faces
/// of each; one on a body, or marked convex, collides as the hull of its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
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

    /// <summary>Takes the form of a generated mesh, copied now: set it again after the mesh changes.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            if (value is not null)
            {
                SetMesh([.. value.Vertices], [.. value.Indices]);
                return;
            }

            _vertices = null;
            _indices = null;
            OnShapeChanged();
        }
    }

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
