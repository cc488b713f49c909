/*
 * Adds a fruit's top to a mesh under construction, picking the shapes by the kind's Top; None adds
 * nothing. FruitMeshes calls it for the whole fruit and for the half on side 1, after the shell
 * has been appended.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>What grows on a fruit's top: stalk and leaf, a calyx, or a pineapple's crown.</summary>
internal static class FruitTops
{
    private static readonly Color Stalk = Color.FromHex("#6B4226");
    private static readonly Color Leaf = Color.FromHex("#3FA34D");
    private static readonly Color DarkLeaf = Color.FromHex("#2A7A3B");

    public static void Add(MeshBuilder b, FruitKind kind, Vector3 shift)
    {
        // The shift must be the one the shell was appended with, or the top would come away from
        // the fruit.
        var top = new Vector3(0f, kind.TopHeight, 0f) + shift;
        switch (kind.Top)
        {
            case FruitTop.Stalk:
                // A positive turn about Z tips the stalk toward −x, while the leaf sits on the +x
                // side with its outer end dipping.
                var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f);
                b.Cylinder(top + new Vector3(-0.02f, 0.02f, 0f), 0.028f, 0.2f, Stalk, tilt, 8);
                var leaf = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.5f);
                b.Ellipsoid(top + new Vector3(0.1f, 0.06f, 0f), new Vector3(0.13f, 0.025f, 0.07f), Leaf, leaf, 12, 6);
                break;
            case FruitTop.Calyx:
                b.Ellipsoid(top + new Vector3(0f, -0.005f, 0f), new Vector3(0.07f, 0.02f, 0.07f), DarkLeaf, null, 10, 4);
                break;
            case FruitTop.Crown:
                for (var i = 0; i < 8; i++)
                {
                    var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * i / 8f);
                    var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i % 2 == 0 ? 0.45f : 0.2f);
                    var rotation = lean * turn;
                    var length = i % 2 == 0 ? 0.42f : 0.55f;
                    // The cone is placed by its middle, so going half the length along the turned
                    // axis keeps its foot at the top point: 0.21 for a leaf of 0.42, 0.275 for one
                    // of 0.55.
                    var middle = top + Vector3.Transform(new Vector3(0f, length / 2f, 0f), rotation);
                    b.Cone(middle, 0.075f, length, i % 2 == 0 ? Leaf : DarkLeaf, rotation, 6);
                }
                break;
        }
    }
}
