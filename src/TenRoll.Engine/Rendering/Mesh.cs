using System.Numerics;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and optional colours.
/// A triangle faces the side from which its corners run clockwise. The backend uploads the
/// mesh once and again only after a change (<see cref="Version"/>).
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices;
    private int[] _indices;

    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null, Color[]? colors = null)
    {
        Name = name;
        _vertices = vertices;
        _indices = indices;
        Normals = normals ?? new Vector3[vertices.Length];
        Uvs = uvs ?? new Vector2[vertices.Length];
        Colors = colors;
        Validate();
        if (normals is null) RecalculateNormals();
        RecalculateBounds();
    }

    public string Name { get; set; }
    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<int> Indices => _indices;
    public Vector3[] Normals { get; private set; }
    public Vector2[] Uvs { get; private set; }

    /// <summary>Per-vertex colours multiplied with the material's colour; null means white.</summary>
    public Color[]? Colors { get; private set; }

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _indices.Length / 3;
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }
    public Vector3 BoundsCenter => (BoundsMin + BoundsMax) / 2f;
    public Vector3 BoundsSize => BoundsMax - BoundsMin;

    /// <summary>Bumped by every change, so the backend uploads the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the geometry (a mesh that changes shape, such as a shape cut open).</summary>
    public void SetData(Vector3[] vertices, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null, Color[]? colors = null)
    {
        _vertices = vertices;
        _indices = indices;
        Normals = normals ?? new Vector3[vertices.Length];
        Uvs = uvs ?? new Vector2[vertices.Length];
        Colors = colors;
        Validate();
        if (normals is null) RecalculateNormals();
        RecalculateBounds();
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (var i = 0; i + 2 < _indices.Length; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++) n[i] = n[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(n[i]);
        Normals = n;
        Version++;
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) { BoundsMin = BoundsMax = Vector3.Zero; return; }
        var min = _vertices[0];
        var max = _vertices[0];
        for (var i = 1; i < _vertices.Length; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    private void Validate()
    {
        if (_indices.Length % 3 != 0) throw new ArgumentException($"Mesh \"{Name}\": index count {_indices.Length} is not a multiple of 3");
        if (Normals.Length != _vertices.Length || Uvs.Length != _vertices.Length || (Colors is not null && Colors.Length != _vertices.Length))
            throw new ArgumentException($"Mesh \"{Name}\": vertex attributes differ in length");
        for (var i = 0; i < _indices.Length; i++)
        {
            if ((uint)_indices[i] >= (uint)_vertices.Length) throw new ArgumentException($"Mesh \"{Name}\": index {_indices[i]} out of range");
        }
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
