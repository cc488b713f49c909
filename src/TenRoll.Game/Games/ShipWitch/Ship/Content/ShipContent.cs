/*
 * Gives the boat game's assets their resource paths and enters a way to make each one in the
 * registry. Scene code then asks for an asset by path alone, as ShipBoat does with Boat and
 * ShipFishing with Fish. Register therefore has to run before those builders load anything.
 * Pictures, sounds and meshes are entered as functions, the cloud puff as an entity template
 * filled by BuildClouds.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Content;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.ShipWitch.Ship.Content;

/// <summary>The boat game's pictures, sounds, meshes and the cloud puff of an eaten fish, by resource path.</summary>
public static class ShipContent
{
    public const string Title = "UI/Ship/Title";
    public const string TiltHint = "UI/Ship/TiltHint";
    public const string Clouds = "Prefabs/VFX_Clouds";
    public const string ShipSound = "Sounds/Ship/Turn";
    public const string EatSound = "Sounds/Ship/Eat";
    public const string CollisionSound = "Sounds/Ship/Collision";
    public const string CountInSound = "Sounds/Ship/CountIn";
    public const string FailureSound = "Sounds/Ship/Failure";
    public const string SuccessSound = "Sounds/Ship/Success";
    public const string TrumpetSound = "Sounds/Ship/Trumpet";
    public const string Music = "Sounds/Ship/Music";
    public const string WarningSound = "Sounds/Ship/Warning";
    public const string Boat = "Meshes/Ship/Boat";
    public const string Fish = "Meshes/Ship/Fish";
    public const string Wall = "Meshes/Ship/Wall";
    public const string Tree = "Meshes/Ship/Tree";
    public const string Island = "Meshes/Ship/Island";
    /// <summary>
    /// Only the front of a path: Register adds the animal's name and the part, which gives for
    /// example Meshes/Ship/AnimalCow/Body.
    /// </summary>
    public const string AnimalPrefix = "Meshes/Ship/Animal";

    /// <summary>The shore's animals by name: coat, legs and face colours.</summary>
    public static readonly (string Name, Color Coat, Color Legs, Color Face)[] Animals =
    [
        ("Cow", Color.FromHex("#F4F1DE"), Color.FromHex("#3D405B"), Color.FromHex("#F2A6A6")),
        ("Sheep", Color.FromHex("#FFFDF5"), Color.FromHex("#2B2B2B"), Color.FromHex("#3A3A3A")),
        ("Pig", Color.FromHex("#F7A8B8"), Color.FromHex("#E07A95"), Color.FromHex("#E98AA2")),
    ];

    public static void Register(ResourceRegistry resources)
    {
        // A lambda hands over the recipe and not the picture, so evaluating this argument draws
        // nothing; the registry decides when to call it.
        resources.Register(Title, () => TimedGameTitles.Banner(Games.ShipWitch.Ship.ShipGame.Module, Title));
        resources.Register(TiltHint, () => TimedGameTitles.Hint(TiltHint, tilt: true));
        resources.Register(Clouds, new EntityTemplate("VFX_Clouds", BuildClouds));
        resources.Register(ShipSound, () => SoundRecipes.Swish("ship_sound"));
        resources.Register(EatSound, () => SoundRecipes.Gulp("eat_sound"));
        resources.Register(CollisionSound, () => SoundRecipes.Crash("collision_sound"));
        resources.Register(CountInSound, () => SoundRecipes.CountIn("onetwothee_sound"));
        resources.Register(FailureSound, () => SoundRecipes.Fail("failure_sound"));
        resources.Register(SuccessSound, () => SoundRecipes.Success("success_sound"));
        resources.Register(TrumpetSound, () => SoundRecipes.Trumpet("trumpet_sound"));
        resources.Register(Music, () => SoundRecipes.WaterBed("bgm"));
        resources.Register(WarningSound, () => SoundRecipes.WarningBeeps());
        // The mesh methods are passed without parentheses, so they too are handed over uncalled.
        resources.Register(Boat, ShipMeshes.Boat);
        resources.Register(Fish, ShipMeshes.Fish);
        resources.Register(Wall, ShipMeshes.Wall);
        resources.Register(Tree, ShipMeshes.Tree);
        resources.Register(Island, ShipMeshes.Island);
        foreach (var (name, coat, legs, face) in Animals)
        {
            // Each pass of the foreach has its own variables, so the lambdas keep the colours of
            // their own animal even when they are called after the loop has ended.
            resources.Register(AnimalPrefix + name + "/Body", () => ShipMeshes.AnimalBody(coat, legs));
            resources.Register(AnimalPrefix + name + "/Head", () => ShipMeshes.AnimalHead(coat, face));
        }
    }

    /// <summary>A puff of white cloud with a few bright drops, played once where it is made.</summary>
    private static void BuildClouds(Entity root)
    {
        var puff = root.Add<ParticleEffect>();
        // The burst sits at time 0 of a 0.2 s run; a looping effect would puff again on each round
        // of it.
        puff.Looping = false;
        // With no steady emission, the particles come from the burst alone.
        puff.EmissionRate = 0f;
        puff.Duration = 0.2f;
        puff.Bursts.Add(new ParticleBurst(0f, 26));
        // Made for every fish eaten: room for its one burst only.
        puff.MaxParticles = 26;
        puff.LifetimeMin = 0.5f;
        puff.LifetimeMax = 0.9f;
        puff.SpeedMin = 1f;
        puff.SpeedMax = 2.6f;
        puff.SizeMin = 0.5f;
        puff.SizeMax = 0.9f;
        puff.EndSize = 2.2f;
        // The sign is opposite to that of the drops below (0.8), so the cloud drifts up slowly
        // while the drops fall back.
        puff.Gravity = -0.05f;
        puff.StartColor = Color.White;
        puff.StartColor2 = Color.FromHex("#DFF6FF");
        puff.Shape = ParticleShape.Hemisphere;
        puff.ShapeRadius = 0.4f;
        puff.WorldSpace = true;
        // The drops need their own speed, size and blending, hence a second effect; as a child of
        // the root it goes wherever the puff is placed.
        var drops = root.CreateChild("Drops").Add<ParticleEffect>();
        drops.Looping = false;
        drops.EmissionRate = 0f;
        drops.Duration = 0.2f;
        drops.Bursts.Add(new ParticleBurst(0f, 18));
        // Equal to the drops' burst of 18, as 26 is for the puff: a larger burst needs a larger
        // cap too.
        drops.MaxParticles = 18;
        drops.SpeedMin = 3f;
        drops.SpeedMax = 5f;
        drops.SizeMin = 0.12f;
        drops.SizeMax = 0.2f;
        drops.Gravity = 0.8f;
        drops.StartColor = Color.FromHex("#7FD8FF");
        drops.Additive = true;
        drops.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
    }
}
