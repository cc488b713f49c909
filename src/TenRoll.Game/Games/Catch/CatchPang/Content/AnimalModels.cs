/*
 * Builds four animals out of simple coloured solids. Each public method returns a body, a head and
 * legs as AnimalPart entries, whose pivots place them in a frame with the ground at y = 0. Legs
 * makes the legs of the four-footed animals and Eyes adds the eyes, while the chick builds its own
 * two legs and its wings. AnimalMotions finds the moving parts by name, as in "Model/LegFL", so a
 * head, leg or wing renamed here must be renamed there too.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>
/// The animals' models, facing +z, each part built round its pivot so that the walk swings the
/// legs from the hips and the attack nods the head from the neck.
/// </summary>
public static class AnimalModels
{
    /// <summary>
    /// Turns a solid's upright y axis to +z: a cylinder becomes a snout, a cone points forward as a
    /// beak, and a torus stands up to face backwards as the pig's tail.
    /// </summary>
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
    private static readonly Color Eye = Color.FromHex("#1B1B1B");

    public static AnimalPart[] Pig()
    {
        var pink = Color.FromHex("#F7A8B8");
        var deep = Color.FromHex("#E07A93");
        var body = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(0.36f, 0.32f, 0.5f), pink)
            .Torus(new Vector3(0, 0.1f, -0.5f), 0.06f, 0.022f, deep, AlongZ);
        var head = new MeshBuilder().Sphere(new Vector3(0, 0, 0.08f), 0.27f, pink)
            .Cylinder(new Vector3(0, -0.04f, 0.33f), 0.11f, 0.1f, deep, AlongZ)
            .Sphere(new Vector3(-0.04f, -0.03f, 0.385f), 0.022f, Eye).Sphere(new Vector3(0.04f, -0.03f, 0.385f), 0.022f, Eye);
        Eyes(head, 0.1f, 0.08f, 0.3f);
        head.Cone(new Vector3(-0.15f, 0.24f, 0.02f), 0.08f, 0.14f, deep).Cone(new Vector3(0.15f, 0.24f, 0.02f), 0.08f, 0.14f, deep);
        return [Part("Body", body, 0.5f), new("Head", head.Build("PigHead"), new Vector3(0, 0.62f, 0.45f)),
            .. Legs("Pig", 0.2f, 0.3f, 0.28f, 0.08f, pink, deep)];
    }

    public static AnimalPart[] Sheep()
    {
        var wool = Color.FromHex("#FAFAF5");
        var face = Color.FromHex("#2E2A2A");
        var body = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(0.38f, 0.34f, 0.5f), wool);
        for (var i = 0; i < 10; i++)
        {
            // Ten balls of wool stand on an oval ring round the body, and sin(2a) makes their
            // height rise and fall twice on the way round, between about 0.06 and 0.18. For i = 1,
            // a is 36 degrees and the centre is about (0.24, 0.18, 0.25).
            var a = i * MathF.Tau / 10;
            body.Sphere(new Vector3(MathF.Cos(a) * 0.3f, 0.12f + MathF.Sin(a * 2) * 0.06f, MathF.Sin(a) * 0.42f), 0.2f, wool, 12, 8);
        }
        var head = new MeshBuilder().Ellipsoid(new Vector3(0, 0, 0.1f), new Vector3(0.15f, 0.19f, 0.22f), face)
            .Sphere(new Vector3(0, 0.17f, 0.02f), 0.13f, wool, 12, 8)
            .Ellipsoid(new Vector3(-0.19f, 0.06f, 0), new Vector3(0.1f, 0.04f, 0.05f), face)
            .Ellipsoid(new Vector3(0.19f, 0.06f, 0), new Vector3(0.1f, 0.04f, 0.05f), face);
        // White, because the default eye colour is nearly as dark as the face and would not show
        // on it.
        Eyes(head, 0.08f, 0.06f, 0.27f, Color.White);
        return [Part("Body", body, 0.66f), new("Head", head.Build("SheepHead"), new Vector3(0, 0.8f, 0.5f)),
            .. Legs("Sheep", 0.2f, 0.44f, 0.3f, 0.06f, face, face)];
    }

    public static AnimalPart[] Chick()
    {
        var yellow = Color.FromHex("#FFD93D");
        var orange = Color.FromHex("#FF8C1A");
        // The cone is the tail: -2.2 radians, about -126 degrees, swings its tip from straight up
        // to backwards and some 36 degrees below the horizontal.
        var body = new MeshBuilder().Sphere(Vector3.Zero, 0.3f, yellow).Cone(new Vector3(0, 0.08f, -0.3f), 0.1f, 0.16f, yellow,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2.2f));
        var head = new MeshBuilder().Sphere(Vector3.Zero, 0.2f, yellow).Cone(new Vector3(0, -0.02f, 0.22f), 0.06f, 0.12f, orange, AlongZ)
            .Ellipsoid(new Vector3(0, 0.2f, -0.02f), new Vector3(0.03f, 0.07f, 0.05f), orange);
        Eyes(head, 0.08f, 0.05f, 0.17f);
        var wing = new MeshBuilder().Ellipsoid(new Vector3(0, -0.08f, 0), new Vector3(0.05f, 0.14f, 0.18f), Color.FromHex("#F5C518"));
        var leg = new MeshBuilder().Cylinder(new Vector3(0, -0.11f, 0), 0.03f, 0.22f, orange)
            .Box(new Vector3(0, -0.22f, 0.05f), new Vector3(0.1f, 0.03f, 0.12f), orange).Build("ChickLeg");
        var wingMesh = wing.Build("ChickWing");
        // The two legs take the front pair's names, which swing in opposite phase in the walk, so
        // the chick steps with one and then the other. The wing mesh is symmetric about x = 0, so
        // both sides can share it.
        return [Part("Body", body, 0.46f), new("Head", head.Build("ChickHead"), new Vector3(0, 0.8f, 0.1f)),
            new("WingL", wingMesh, new Vector3(-0.3f, 0.54f, 0)), new("WingR", wingMesh, new Vector3(0.3f, 0.54f, 0)),
            new("LegFL", leg, new Vector3(-0.1f, 0.22f, 0)), new("LegFR", leg, new Vector3(0.1f, 0.22f, 0))];
    }

    public static AnimalPart[] Bear()
    {
        var brown = Color.FromHex("#8B5A2B");
        var muzzle = Color.FromHex("#D2A679");
        var body = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(0.45f, 0.42f, 0.58f), brown);
        var head = new MeshBuilder().Sphere(new Vector3(0, 0, 0.1f), 0.3f, brown).Sphere(new Vector3(0, -0.06f, 0.36f), 0.12f, muzzle)
            .Sphere(new Vector3(0, -0.02f, 0.47f), 0.04f, Eye)
            .Sphere(new Vector3(-0.2f, 0.24f, 0.02f), 0.09f, brown).Sphere(new Vector3(0.2f, 0.24f, 0.02f), 0.09f, brown);
        Eyes(head, 0.11f, 0.08f, 0.34f);
        return [Part("Body", body, 0.62f), new("Head", head.Build("BearHead"), new Vector3(0, 0.84f, 0.55f)),
            .. Legs("Bear", 0.25f, 0.38f, 0.32f, 0.1f, brown, brown * 0.7f)];
    }

    private static AnimalPart Part(string name, MeshBuilder mesh, float height) => new(name, mesh.Build(name), new Vector3(0, height, 0));

    /// <summary>
    /// Adds to the builder it is given, so it has to run before that head is built.
    /// </summary>
    private static void Eyes(MeshBuilder head, float apart, float up, float forward, Color? colour = null)
    {
        head.Sphere(new Vector3(-apart, up, forward), 0.035f, colour ?? Eye, 10, 8).Sphere(new Vector3(apart, up, forward), 0.035f, colour ?? Eye, 10, 8);
    }

    /// <summary>
    /// The mesh hangs from its pivot, from y = 0 down to -hip, and the pivot sits at height hip, so
    /// the foot meets the ground whatever the length. With hip = 0.3 the hoof covers -0.3 to -0.24,
    /// slightly wider than the leg so that it shows round it. One mesh serves the four legs.
    /// </summary>
    private static AnimalPart[] Legs(string kind, float side, float hip, float reach, float radius, Color colour, Color hoof)
    {
        var leg = new MeshBuilder().Cylinder(new Vector3(0, -hip / 2, 0), radius, hip, colour, segments: 12)
            .Cylinder(new Vector3(0, -hip + 0.03f, 0), radius * 1.05f, 0.06f, hoof, segments: 12).Build(kind + "Leg");
        return
        [
            new("LegFL", leg, new Vector3(-side, hip, reach)), new("LegFR", leg, new Vector3(side, hip, reach)),
            new("LegBL", leg, new Vector3(-side, hip, -reach)), new("LegBR", leg, new Vector3(side, hip, -reach)),
        ];
    }
}
