/*
 * Lays out the six buildings of a road piece from its number alone, with no random source, so a
 * piece looks the same each time. Boxes is the single source of the layout: Mesh draws its walls
 * from it, then adds a roof slab and calls Windows for the side facing the road.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Classic.CarRace.Content;

/// <summary>The buildings along one piece of road, in a mesh, with the boxes that the car can hit.</summary>
public static class CarRaceBuildings
{
    public const float Front = 9f;
    public const float Depth = 7f;
    public const float Length = 10.4f;
    public const float Gap = 0.6f;

    private static readonly Color[] Walls =
    [
        Color.FromHex("#E8A87C"), Color.FromHex("#8FB8DE"), Color.FromHex("#C3D9A6"), Color.FromHex("#F2D06B"),
        Color.FromHex("#D99AC5"), Color.FromHex("#A3A9B5"), Color.FromHex("#F08A5D"),
    ];

    private static readonly Color Glass = Color.FromHex("#2B3A5C");
    private static readonly Color Lit = Color.FromHex("#FFE9A8");

    /// <summary>The centre and size of each building of a piece (three on each side), local to the piece.</summary>
    public static List<(Vector3 Center, Vector3 Size)> Boxes(int piece)
    {
        var list = new List<(Vector3, Vector3)>();
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 3; k++)
            {
                // The remainder is taken before the 7 is added, so heights run from 7 to 23. For
                // piece 0, the first building on the left has n = 0 and height 7, the first on the
                // right n = 5 and 7 + 145 % 17 = 16.
                var n = piece * 7 + k * 3 + (side > 0 ? 5 : 0);
                var height = 7f + n * 29 % 17;
                // Centres fall at -11, 0 and 11. Three lengths with their gaps make 33, exactly
                // SegmentLength, so the spacing carries on into the next piece.
                var z = -CarRaceMeshes.SegmentLength / 2f + Gap / 2f + Length / 2f + k * (Length + Gap);
                list.Add((new Vector3(side * (Front + Depth / 2f), height / 2f, z), new Vector3(Depth, height, Length)));
            }
        }
        return list;
    }

    public static Mesh Mesh(int piece)
    {
        var b = new MeshBuilder();
        var boxes = Boxes(piece);
        for (var i = 0; i < boxes.Count; i++)
        {
            var (c, s) = boxes[i];
            // Six buildings step through seven colours, so no two in a piece match.
            var wall = Walls[(piece * 3 + i) % Walls.Length];
            b.Box(c, s, wall);
            b.Box(c + new Vector3(0, s.Y / 2f + 0.2f, 0), new Vector3(s.X + 0.3f, 0.4f, s.Z + 0.3f), wall * 0.75f);
            Windows(b, c, s, MathF.Sign(-c.X), piece + i);
        }
        return b.Build("Buildings" + piece);
    }

    // Rows of windows on the face that looks onto the road; some lit.
    private static void Windows(MeshBuilder b, Vector3 c, Vector3 s, float facing, int seed)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, facing > 0 ? -MathF.PI / 2f : MathF.PI / 2f);
        // Stands 0.02 off the wall, so the panes don't flicker against it.
        var x = c.X + facing * (s.X / 2f + 0.02f);
        // Rounds down to whole floors: height 7 gives 2 rows, height 23 gives 8.
        var floors = (int)((s.Y - 1.5f) / 2.6f);
        for (var f = 0; f < floors; f++)
        {
            for (var col = 0; col < 4; col++)
            {
                var z = c.Z - s.Z / 2f + 1.4f + col * 2.55f;
                var lit = (seed * 7 + f * 3 + col * 5) % 6 == 0;
                b.Quad(new Vector3(x, 1.6f + f * 2.6f, z), new Vector2(1.5f, 1.4f), lit ? Lit : Glass, turn);
            }
        }
    }
}
