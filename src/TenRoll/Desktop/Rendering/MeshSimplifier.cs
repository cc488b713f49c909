using System.Numerics;
using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A coarser copy of a mesh for drawing it small: its vertices gathered into cells of a grid and
/// each cell's vertices drawn as one, triangles that fall within a cell dropped. Vertices of
/// another colour or facing another way stay apart (hard edges and colour borders keep), and a
/// piece smaller than a few cells (an eye, a button) gets a finer grid of its own, so it thins
/// out but keeps its place; only a piece far smaller than a cell (a speck on the screen where
/// this copy is drawn) goes. All of a cell's vertices of one piece move to the same point, so
/// seams do not open.
/// </summary>
internal static class MeshSimplifier
{
    // A piece spans at least this many cells, however coarse the grid...
    private const float CellsPerPiece = 2.5f;

    // ...unless it is smaller than this part of a cell.
    private const float Speck = 1f / 3;

    public static LodMesh Simplify(LodMesh mesh, float cell)
    {
        var n = mesh.Positions.Length;
        var piece = Pieces(mesh);
        var pieceCell = PieceCells(mesh, piece, cell);

        // Each vertex's cell within its piece, and that cell's mean position.
        var cellOf = new int[n];
        var cells = new Dictionary<(int, int, int, int), int>();
        var sums = new List<Vector4>();
        for (var i = 0; i < n; i++)
        {
            var p = mesh.Positions[i];
            var size = pieceCell[piece[i]];
            var key = (piece[i], (int)MathF.Floor(p.X / size), (int)MathF.Floor(p.Y / size), (int)MathF.Floor(p.Z / size));
            ref var at = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out var found);
            if (!found)
            {
                at = sums.Count;
                sums.Add(Vector4.Zero);
            }
            cellOf[i] = at;
            sums[at] += new Vector4(p, 1f);
        }

        // Within a cell, one vertex per colour, and per direction where the mesh has a crease.
        var creased = Creases(mesh);
        var remap = new int[n];
        var clusters = new Dictionary<(int, uint, int), int>();
        var normals = new List<Vector3>();
        var outCell = new List<int>();
        var outColor = new List<uint>();
        for (var i = 0; i < n; i++)
        {
            var key = (cellOf[i], mesh.Colors[i], creased[i] ? Direction(mesh.Normals[i]) : -1);
            ref var at = ref CollectionsMarshal.GetValueRefOrAddDefault(clusters, key, out var found);
            if (!found)
            {
                at = normals.Count;
                normals.Add(Vector3.Zero);
                outCell.Add(cellOf[i]);
                outColor.Add(mesh.Colors[i]);
            }
            remap[i] = at;
            normals[at] += mesh.Normals[i];
        }

        var indices = new List<int>(mesh.Indices.Length);
        var seen = new HashSet<(int, int, int)>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            int a = remap[mesh.Indices[t]], b = remap[mesh.Indices[t + 1]], c = remap[mesh.Indices[t + 2]];
            if (a == b || b == c || a == c || !seen.Add(Rotated(a, b, c))) continue;
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        var count = normals.Count;
        var result = new LodMesh(new Vector3[count], new Vector3[count], new uint[count], [.. indices]);
        for (var v = 0; v < count; v++)
        {
            var s = sums[outCell[v]];
            result.Positions[v] = new Vector3(s.X, s.Y, s.Z) / s.W;
            result.Normals[v] = normals[v].LengthSquared() > 1e-12f ? Vector3.Normalize(normals[v]) : Vector3.UnitY;
            result.Colors[v] = outColor[v];
        }
        return result;
    }

    // The mesh's pieces: vertices joined by triangles or sharing a position belong together.
    private static int[] Pieces(LodMesh mesh)
    {
        var n = mesh.Positions.Length;
        var parent = new int[n];
        for (var i = 0; i < n; i++) parent[i] = i;
        var byPosition = new Dictionary<Vector3, int>();
        for (var i = 0; i < n; i++)
        {
            if (byPosition.TryGetValue(mesh.Positions[i], out var other)) Join(parent, i, other);
            else byPosition[mesh.Positions[i]] = i;
        }
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            Join(parent, mesh.Indices[t], mesh.Indices[t + 1]);
            Join(parent, mesh.Indices[t], mesh.Indices[t + 2]);
        }
        for (var i = 0; i < n; i++) parent[i] = Root(parent, i);
        return parent;
    }

    // Vertices that share their position with one facing another way: a hard edge, which the
    // coarser copy keeps (a smooth surface's vertices merge whatever way they face).
    private static bool[] Creases(LodMesh mesh)
    {
        var first = new Dictionary<Vector3, int>();
        var creased = new bool[mesh.Positions.Length];
        for (var i = 0; i < creased.Length; i++)
        {
            if (!first.TryGetValue(mesh.Positions[i], out var other))
            {
                first[mesh.Positions[i]] = i;
                continue;
            }
            if (Vector3.Dot(mesh.Normals[i], mesh.Normals[other]) < 0.9f) creased[i] = creased[other] = true;
        }
        // A third vertex on the same spot is compared with the first only; it joins the crease if the first is on one.
        for (var i = 0; i < creased.Length; i++)
        {
            if (first.TryGetValue(mesh.Positions[i], out var head) && creased[head]) creased[i] = true;
        }
        return creased;
    }

    // The grid of each piece: the mesh's, or finer where the piece is small.
    private static Dictionary<int, float> PieceCells(LodMesh mesh, int[] piece, float cell)
    {
        var bounds = new Dictionary<int, (Vector3 Min, Vector3 Max)>();
        for (var i = 0; i < piece.Length; i++)
        {
            var p = mesh.Positions[i];
            bounds[piece[i]] = bounds.TryGetValue(piece[i], out var b) ? (Vector3.Min(b.Min, p), Vector3.Max(b.Max, p)) : (p, p);
        }
        var cells = new Dictionary<int, float>(bounds.Count);
        foreach (var (id, (min, max)) in bounds)
        {
            var size = max - min;
            var extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            cells[id] = extent < cell * Speck ? cell : MathF.Max(1e-6f, MathF.Min(cell, extent / CellsPerPiece));
        }
        return cells;
    }

    // One of 24 directions: the strongest axis and its sign, and the signs of the other two.
    private static int Direction(Vector3 n)
    {
        var a = Vector3.Abs(n);
        int axis = a.X >= a.Y && a.X >= a.Z ? 0 : a.Y >= a.Z ? 1 : 2;
        var major = axis switch { 0 => n.X, 1 => n.Y, _ => n.Z };
        var (u, v) = axis switch { 0 => (n.Y, n.Z), 1 => (n.X, n.Z), _ => (n.X, n.Y) };
        return axis * 8 + (major < 0 ? 4 : 0) + (u < 0 ? 2 : 0) + (v < 0 ? 1 : 0);
    }

    // The same triangle whichever corner it is read from (the winding kept).
    private static (int, int, int) Rotated(int a, int b, int c)
    {
        if (a < b && a < c) return (a, b, c);
        return b < c ? (b, c, a) : (c, a, b);
    }

    private static void Join(int[] parent, int a, int b)
    {
        a = Root(parent, a);
        b = Root(parent, b);
        if (a != b) parent[Math.Max(a, b)] = Math.Min(a, b);
    }

    private static int Root(int[] parent, int i)
    {
        while (parent[i] != i)
        {
            parent[i] = parent[parent[i]];
            i = parent[i];
        }
        return i;
    }
}
