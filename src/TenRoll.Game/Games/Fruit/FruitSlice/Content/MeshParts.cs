using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>
/// Vertices and triangles gathered by hand for the shapes that the mesh builder has no maker
/// for (half shells, cut faces); each triangle is turned to face the way its normals point.
/// </summary>
internal sealed class MeshParts
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    public int Count => _positions.Count;

    public int Add(Vector3 position, Vector3 normal, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        var normal = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, normal) < 0) (b, c) = (c, b);
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build(string name) =>
        new(name, [.. _positions], [.. _indices], [.. _normals], new Vector2[_positions.Count], [.. _colors]);
}
