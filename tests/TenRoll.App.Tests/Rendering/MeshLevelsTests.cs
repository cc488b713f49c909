/*
 * Follows a mesh's coarser copies from their making to their choice when drawing. MeshLevels.Make
 * is checked for the whole chain, MeshSimplifier.Simplify for one given cell size, and GpuMesh.For
 * for the pick among levels filled in by hand. Source meshes pass through MeshLevels.Snapshot
 * first, which gives the arrays of positions, normals, colours and indices that the checks read.
 */
using System.Numerics;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using Xunit;

namespace TenRoll.App.Tests.Rendering;

/// <summary>The coarser copies the renderer draws of a mesh seen small.</summary>
public class MeshLevelsTests
{
    private static LodMesh Shape(MeshBuilder b) => MeshLevels.Snapshot(b.Build("Test"));

    /// <summary>
    /// Reads the four colour bytes as one uint, the form in which a copy's Colors are compared. The
    /// match is exact, so a triangle whose colour was blended with its neighbour's would not be
    /// counted.
    /// </summary>
    private static uint Packed(Color c) => System.Runtime.InteropServices.MemoryMarshal.Cast<Raylib_cs.Color, uint>([Desktop.Rendering.Convert.ToRaylib(c)])[0];

    [Fact]
    public void Each_copy_has_fewer_triangles_stays_within_the_mesh_and_indexes_its_own_vertices()
    {
        var fish = MeshLevels.Snapshot(ShipMeshes.Fish());
        var levels = MeshLevels.Make(fish);
        Assert.True(levels.Length >= 2);
        var previous = fish.TriangleCount;
        var radius = fish.Radius();
        foreach (var level in levels)
        {
            // The first copy is measured against the full mesh and each later one against the copy
            // before it, so the counts must fall strictly along the chain.
            Assert.True(level.TriangleCount < previous);
            previous = level.TriangleCount;
            Assert.All(level.Indices, i => Assert.InRange(i, 0, level.Positions.Length - 1));
            // Every corner is the mean of a cell of the original, so it moves by less than a cell's diagonal.
            Assert.All(level.Positions, p => Assert.True(p.Length() <= radius * 1.5f + level.Cell * 2));
        }
        Assert.True(levels[^1].Cell > levels[0].Cell);
    }

    [Fact]
    public void Small_parts_far_apart_get_copies_fine_enough_for_them()
    {
        // A spider hangs from a long thread: its radius is the thread's, its eyes a hundredth of it.
        var spider = MeshLevels.Snapshot(TenRoll.Game.Games.ShipWitch.Witch.Content.WitchMeshes.Spider(Color.FromHex("#B0203A")));
        var levels = MeshLevels.Make(spider);
        Assert.NotEmpty(levels);
        // The bound is relative to the radius: for a spider of radius 6.4 the finest cell may be
        // 0.1 at most.
        Assert.True(levels[0].Cell <= spider.Radius() / 64, $"finest copy's cell {levels[0].Cell} of radius {spider.Radius()}");
        // The finest copy must save at least a fifth: of 1000 triangles no more than 800 may stay.
        Assert.True(levels[0].TriangleCount <= spider.TriangleCount * 4 / 5);
    }

    [Fact]
    public void A_small_piece_keeps_a_shape_and_its_colour_where_a_speck_goes()
    {
        var eye = Color.FromHex("#1D1D1D");
        var speck = Color.FromHex("#FF0000");
        var b = new MeshBuilder().Sphere(Vector3.Zero, 1f, Color.White);
        b.Sphere(new Vector3(0.9f, 0.3f, 0.3f), 0.12f, eye);
        b.Sphere(new Vector3(-0.9f, 0.3f, 0.3f), 0.01f, speck);
        // With a cell of 0.5 both pieces are smaller than one cell: the eye is 0.24 across and
        // must survive, the speck is 0.02 across and must vanish.
        var coarse = MeshSimplifier.Simplify(Shape(b), 0.5f);
        // A triangle counts by the colour of its first corner alone, found at index 3 * t.
        int Triangles(Color c) => Enumerable.Range(0, coarse.TriangleCount).Count(t => coarse.Colors[coarse.Indices[3 * t]] == Packed(c));
        Assert.InRange(Triangles(eye), 4, 200);
        Assert.Equal(0, Triangles(speck));
        Assert.True(coarse.TriangleCount < 400, $"{coarse.TriangleCount} triangles");
    }

    [Fact]
    public void Hard_edges_keep_their_faces_flat()
    {
        var box = Shape(new MeshBuilder().Box(Vector3.Zero, new Vector3(2f, 1f, 1f), Color.White));
        var coarse = MeshSimplifier.Simplify(box, 0.3f);
        // The cell of 0.3 is well below the box's shortest side of 1, so no two corners may merge
        // and no triangle may be lost.
        Assert.Equal(box.TriangleCount, coarse.TriangleCount);
        // Each normal still points along an axis: the faces did not melt into each other.
        Assert.All(coarse.Normals, n => Assert.True(MathF.Max(MathF.Abs(n.X), MathF.Max(MathF.Abs(n.Y), MathF.Abs(n.Z))) > 0.99f));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(9f, 3)]
    public void The_coarsest_copy_within_the_cell_is_drawn(float cell, int expected)
    {
        // Id 0 is the full mesh, which For returns when no copy's cell fits. A cell equal to the
        // limit still fits, so 0.1 gives 1; at 0.25 the cells 0.1 and 0.2 fit but 0.4 does not,
        // which gives 2.
        var mesh = new GpuMesh { Id = 0 };
        mesh.Levels = [new GpuMesh { Id = 1, Cell = 0.1f }, new GpuMesh { Id = 2, Cell = 0.2f }, new GpuMesh { Id = 3, Cell = 0.4f }];
        Assert.Equal(expected, mesh.For(cell).Id);
    }
}
