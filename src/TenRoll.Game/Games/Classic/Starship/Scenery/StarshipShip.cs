/*
 * Assembles the ship as a root that steers and collides, with a hull below it that banks and
 * carries the guns and the engine glow. Build wires the shot template, both gun animators and both
 * muzzle flashes into the StarshipUserControl it returns. Through that control StarshipScene
 * reaches the ship's entity for the tilt gauge and the camera. The two guns share one recoil
 * controller, but each has its own Animator, so they can kick separately.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.Starship.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Classic.Starship.Scenery;

/// <summary>
/// The starship (tag "Player"): a dynamic body without gravity or spin, so that it tells what it
/// hits; two guns with muzzles and flashes, tilt steering with a bank, engine glow and sound.
/// </summary>
public static class StarshipShip
{
    public const float MaxSpeed = 0.32f;
    public const float Acceleration = 0.008f;
    public const float SteerLimit = 30f;
    public const float SteerSpeed = 2f;
    public const float GunX = 1.75f;

    public static StarshipUserControl Build(Scene scene, EntityTemplate shot)
    {
        var res = scene.Host.Resources;
        var ship = scene.CreateEntity("Starship");
        ship.Tag = "Player";
        var body = ship.Add<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 10f;
        // Keeps the ship at the height where asteroids, aliens and comets are placed, and stops a
        // collision from turning it.
        body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        var box = ship.Add<BoxCollider>();
        // The front face lies at z = 1.2 and the muzzles at 0.5 + 2.6 = 3.1, so a new shot of
        // radius 0.4 starts about 1.5 units clear of the ship.
        box.Size = new Vector3(3.6f, 0.7f, 2.8f);
        box.Center = new Vector3(0f, 0f, -0.2f);
        var control = ship.Add<StarshipUserControl>();
        control.maxSpeed = MaxSpeed;
        control.acceleration = Acceleration;
        control.plasmaBall = shot;
        // Has to sit on the root: StarshipScene asks this entity for its AccelerometerControl to
        // feed the tilt gauge, and the one on the hull only banks.
        var steer = ship.Add<AccelerometerControl>();
        steer.axis = AccelerometerControl.RotateAxis.Y;
        steer.clamp = true;
        steer.limit = SteerLimit;
        steer.speed = SteerSpeed;
        Engine(ship, res);

        var hullMaterial = new Material("ShipHull", Color.White) { Glossiness = 0.8f };
        var hull = WorldKit.Body(scene, ship, "Hull", StarshipContent.Mesh(res, StarshipContent.Ship), hullMaterial, Vector3.Zero);
        // The hull banks into the turns.
        var bank = hull.Add<AccelerometerControl>();
        // A roll about z leaves the forward direction as it is, so banking does not change where
        // the guns point. The collider is on the root and stays level.
        bank.axis = AccelerometerControl.RotateAxis.Z;
        bank.clamp = true;
        bank.limit = 22f;
        bank.speed = 1.2f;
        bank.switchDirection = true;

        var recoil = Recoil();
        (control.leftGunAnimator, control.leftMuzzleFlash) = Gun(scene, hull, "LeftGun", -GunX, recoil, hullMaterial);
        (control.rightGunAnimator, control.rightMuzzleFlash) = Gun(scene, hull, "RightGun", GunX, recoil, hullMaterial);
        var glow = StarshipEffects.Trail(hull, Color.FromHex("#7DF9FF"), 0.45f, 0.35f);
        glow.Entity.Transform.LocalPosition = new Vector3(0f, -0.05f, -2.1f);
        glow.EmissionRate = 90f;
        // At 90 a second and 0.35 seconds of life about 32 particles exist at once. Trail worked
        // out its cap for a rate of 60, which gives only 25, so a new rate needs a new cap.
        glow.MaxParticles = 40;
        return control;
    }

    // The muzzle is the gun's first child; the barrel, which kicks back at each shot, its second.
    private static (Animator, ParticleEffect) Gun(Scene scene, Entity hull, string name, float x, AnimatorController recoil, Material material)
    {
        var gun = WorldKit.Node(scene, hull, name, new Vector3(x, -0.12f, 0.5f));
        // A little ahead of the barrel, so that even at a low frame rate the ship does not catch up with its own shot.
        var muzzle = WorldKit.Node(scene, gun, "Muzzle", new Vector3(0f, 0f, 2.6f));
        // The recoil moves this child by its name and ends at zero, the position given here, so
        // the barrel returns exactly to rest.
        WorldKit.Body(scene, gun, "Barrel", StarshipContent.Mesh(scene.Host.Resources, StarshipContent.Gun), material, Vector3.Zero,
            scale: new Vector3(1f, 1f, 1.4f));
        var animator = gun.Add<Animator>();
        animator.Controller = recoil;
        // The flash goes on the muzzle, which the recoil leaves alone, so it does not jerk back
        // with the barrel.
        return (animator, StarshipEffects.MuzzleFlash(muzzle));
    }

    private static AnimatorController Recoil()
    {
        var c = new AnimatorController("GunRecoil").AddTrigger(StarshipUserControl.ShootTrigger);
        c.AddState("Idle", 1f);
        // The barrel jumps back 0.35 at once and slides forward again within 0.12 seconds; then
        // the exit transition returns to Idle.
        c.AddState("Shoot", 0.12f, loop: false).Move("Barrel", new Vector3(0f, 0f, -0.35f), Vector3.Zero);
        c.AddAnyStateTransition("Shoot").OnTrigger(StarshipUserControl.ShootTrigger);
        c.AddTransition("Shoot", "Idle").AfterExitTime();
        return c;
    }

    /// <summary>
    /// Only hands over the clips, one for speeding up and one for slowing down in both the low and
    /// the high range; playing them is left to CarAudio.
    /// </summary>
    private static void Engine(Entity ship, Engine.Resources.ResourceRegistry res)
    {
        var audio = ship.Add<CarAudio>();
        audio.lowAccelClip = StarshipContent.Clip(res, StarshipContent.EngineLow);
        audio.lowDecelClip = StarshipContent.Clip(res, StarshipContent.EngineLowSlow);
        audio.highAccelClip = StarshipContent.Clip(res, StarshipContent.EngineHigh);
        audio.highDecelClip = StarshipContent.Clip(res, StarshipContent.EngineHighSlow);
    }
}
