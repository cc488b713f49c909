using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.GrillingMeat.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Scenery;

/// <summary>
/// What shows on and around the pieces: the golden sparkle of a face that is ready to turn, the
/// steam of a piece landing, and each slot's flashes, green for a finished piece and a puff of
/// black smoke for a burnt one.
/// </summary>
public static class GrillingMeatMarkers
{
    public const float MarkerSeconds = 0.8f;

    /// <summary>Child 2 of a piece: sparkles rising while the face on the grill is ready.</summary>
    public static void Ready(Entity piece)
    {
        var e = piece.CreateChild("Ready");
        e.Transform.LocalEulerAngles = Up;
        var p = e.Add<ParticleEffect>();
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 35f;
        p.ShapeRadius = 0.3f;
        p.EmissionRate = 22f;
        p.LifetimeMin = 0.5f;
        p.LifetimeMax = 0.8f;
        p.SpeedMin = 0.6f;
        p.SpeedMax = 1.1f;
        p.SizeMin = 0.12f;
        p.SizeMax = 0.2f;
        p.EndSize = 0.4f;
        p.StartColor = Color.FromHex("#FFF3B0");
        p.StartColor2 = Color.FromHex("#FFD166");
        p.EndColor = Color.FromHex("#FFD166").WithAlpha(0f);
        p.Additive = true;
        p.MaxParticles = 30;
        e.SetActive(false);
    }

    /// <summary>A puff of steam as the piece lands on the grill; it goes by itself.</summary>
    public static void Steam(Entity piece)
    {
        var e = piece.CreateChild("Steam");
        e.Transform.LocalEulerAngles = Up;
        e.Add<GrillingMeat_AutoSelfDestruct>().selfDestructInSeconds = 1.2f;
        var p = e.Add<ParticleEffect>();
        Puff(p, 14, Color.White.WithAlpha(0.7f), Color.FromHex("#DDE6EE").WithAlpha(0.6f));
    }

    /// <summary>A slot's two markers: child 0 "finished", child 1 "burnt"; each hides itself after a moment.</summary>
    public static void Slot(Entity slot, ResourceRegistry res)
    {
        var ring = res.Load<Mesh>(GrillingMeatContent.Ring);
        var finished = Marker(slot, "Finished", ring, Flat("Finished", Color.FromHex("#2FBF71")));
        var stars = finished.Add<ParticleEffect>();
        Puff(stars, 26, Color.FromHex("#FFD166"), Color.FromHex("#B8FF70"));
        stars.Additive = true;
        stars.SpeedMax = 2.2f;
        var burnt = Marker(slot, "Burnt", ring, Flat("Burnt", Color.FromHex("#3A3A3A")));
        Puff(burnt.Add<ParticleEffect>(), 22, Color.FromHex("#333333").WithAlpha(0.85f), Color.FromHex("#5C5C5C").WithAlpha(0.8f));
    }

    // Shown in its own colour, unaffected by the light of the coals.
    private static Material Flat(string name, Color color) => new(name, color) { Unlit = true };

    private static Entity Marker(Entity slot, string name, Mesh? ring, Material material)
    {
        var e = slot.CreateChild(name);
        e.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var renderer = e.Add<MeshRenderer>();
        renderer.Mesh = ring;
        renderer.SharedMaterial = material;
        e.Add<GrillingMeat_AutoSelfSetActive>().selfDestructInSeconds = MarkerSeconds;
        e.SetActive(false);
        return e;
    }

    private static void Puff(ParticleEffect p, int count, Color a, Color b)
    {
        p.Looping = false;
        p.EmissionRate = 0f;
        p.Duration = 0.3f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.MaxParticles = count;
        p.Shape = ParticleShape.Hemisphere;
        p.ShapeRadius = 0.35f;
        p.SpeedMin = 0.5f;
        p.SpeedMax = 1.3f;
        p.LifetimeMin = 0.5f;
        p.LifetimeMax = 0.9f;
        p.SizeMin = 0.12f;
        p.SizeMax = 0.22f;
        p.EndSize = 1.6f;
        p.Drag = 1.5f;
        p.StartColor = a;
        p.StartColor2 = b;
        p.EndColor = b.WithAlpha(0f);
    }
}
