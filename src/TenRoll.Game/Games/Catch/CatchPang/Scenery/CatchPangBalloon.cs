/*
 * Assembles the ad balloon from the mesh, picture and animation found under BalloonContent's
 * paths, so that content has to be registered first. Body and banner hang under a child, while the
 * animator and the two behaviours sit on the root.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Ads;
using TenRoll.Game.Games.Catch.CatchPang.Content;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>The ad balloon: it waits at the left of the sky and drifts across it while the round runs.</summary>
public static class CatchPangBalloon
{
    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var root = scene.CreateEntity("AdBalloon");
        var balloon = root.CreateChild("Balloon");
        balloon.Transform.LocalPosition = BalloonContent.From;
        CatchPangMeadow.Mesh(balloon, resources.Load<Mesh>(BalloonContent.Mesh)!);
        var banner = balloon.CreateChild("Banner");
        banner.Transform.LocalPosition = new Vector3(0, -1.75f, -0.2f);
        var r = banner.Add<MeshRenderer>();
        r.Mesh = new MeshBuilder().Quad(Vector3.Zero, new Vector2(2.4f, 0.75f), Color.White).Build("Banner");
        // Unlit keeps the advert's colours free of the sun's shading, and double-sided keeps the
        // flat quad visible from behind.
        r.SharedMaterial = new Material("Banner", Color.White) { Texture = resources.Load<Picture>(BalloonContent.Banner), Unlit = true, DoubleSided = true };
        root.Add<Animator>().Controller = resources.Load<AnimatorController>(BalloonContent.Controller);
        root.Add<GoAd>();
        root.Add<BalloonLaunch>();
    }
}
