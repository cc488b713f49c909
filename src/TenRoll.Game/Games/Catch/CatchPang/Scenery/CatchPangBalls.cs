/*
 * Makes the balls in two forms: lying ones placed on the table, and templates from which thrown
 * ones are spawned. Both wear the one registered material of their kind, which ties a touched ball
 * to its template, and share mesh, radius and layer. Here the lying balls alone get the touch tag,
 * and the template's balls alone get a body, a Ball and a trail. The content must be registered
 * before either public method runs.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Catch.CatchPang.Content;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// The balls: one template per kind (a kinematic body until thrown, on the layer "Balls") and a
/// row of lying balls on the table, tagged "Ball", wearing the same material as their template.
/// </summary>
public static class CatchPangBalls
{
    public const string Layer = "Balls";
    public static readonly string[] MissSfx = ["Thud", "Plop"];

    public static EntityTemplate[] Templates(ResourceRegistry resources)
    {
        var kinds = CatchPangContent.BallKinds;
        var templates = new EntityTemplate[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var material = CatchPangContent.BallMaterial(resources, kinds[i].Name);
            // Each pass declares its own material, so the lambda keeps the right one for when
            // BuildBall runs on a spawned ball.
            templates[i] = new EntityTemplate(kinds[i].Name + "Ball", e => BuildBall(e, material, resources));
        }
        return templates;
    }

    /// <summary>The balls lying on the table, one of each kind, left to right.</summary>
    public static void Lay(Scene scene, ResourceRegistry resources)
    {
        var kinds = CatchPangContent.BallKinds;
        var mesh = resources.Load<Mesh>(CatchPangContent.BallMesh);
        for (var i = 0; i < kinds.Length; i++)
        {
            var ball = scene.CreateEntity("Lying" + kinds[i].Name + "Ball");
            ball.Tag = CatchPang_PlayerController.BallTag;
            ball.Layer = scene.Host.Layers.NameToLayer(Layer);
            // The row is centred on x = 0: three kinds lie at -0.4, 0 and 0.4. The height is the
            // table's top face, 0.75, plus the radius, so a ball's centre is at 0.86 and it rests
            // on the wood; if the table in CatchPangMeadow moves, these numbers must follow.
            ball.Transform.LocalPosition = new Vector3((i - (kinds.Length - 1) / 2f) * 0.4f, 0.75f + CatchPangContent.BallRadius, 1.3f);
            var r = ball.Add<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = CatchPangContent.BallMaterial(resources, kinds[i].Name);
            ball.Add<SphereCollider>().Radius = CatchPangContent.BallRadius;
        }
    }

    private static void BuildBall(Entity e, Material material, ResourceRegistry resources)
    {
        e.Layer = e.Host.Layers.NameToLayer(Layer);
        var r = e.Add<MeshRenderer>();
        r.Mesh = resources.Load<Mesh>(CatchPangContent.BallMesh);
        r.SharedMaterial = material;
        e.Add<SphereCollider>().Radius = CatchPangContent.BallRadius;
        var body = e.Add<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 1f;
        // A fast ball can cross more than a thin collider's depth in one physics step; continuous
        // collision catches the hits in between.
        body.ContinuousCollision = true;
        e.Add<Ball>().missSfx = MissSfx;
        var streak = e.Add<LineRenderer>();
        streak.StartWidth = CatchPangContent.BallRadius;
        streak.EndWidth = 0.01f;
        streak.StartColor = Color.Lerp(material.Color, Color.White, 0.5f).WithAlpha(0.55f);
        streak.EndColor = Color.White.WithAlpha(0f);
        e.Add<BallTrail>();
    }
}
