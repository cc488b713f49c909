using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Engine.Input;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>
/// The starship: it speeds up to its top speed while the engine runs and glides to a stop when
/// it is off; tilt steers it, and every new finger fires a shot from the gun on its half of the
/// screen (Space and the letters fire too, one shot a frame). Any collision under power ends the
/// round; an asteroid hit breaks apart.
/// </summary>
public class StarshipUserControl : Behaviour
{
    public const string ShootTrigger = "Shoot";

    public Rigidbody? rigidbody;
    public AccelerometerControl[] accelerometers = [];
    public bool engineRunning;
    public int touchesPreviousFrame;
    public Transform? leftGunPoint;
    public Transform? rightGunPoint;
    public float speed;
    public float maxSpeed;
    public float acceleration;
    public Animator? leftGunAnimator;
    public Animator? rightGunAnimator;
    public ParticleEffect? leftMuzzleFlash;
    public ParticleEffect? rightMuzzleFlash;
    public EntityTemplate? plasmaBall;

    protected override void OnStart()
    {
        accelerometers = AccelerometerControl.AllUnder(Entity);
        SetTilt(false);
        rigidbody = Get<Rigidbody>();
        leftGunPoint = Muzzle(leftGunAnimator);
        rightGunPoint = Muzzle(rightGunAnimator);
    }

    // The muzzle is the first child of the gun.
    private static Transform? Muzzle(Animator? gun) => gun is not null && gun.Transform.ChildCount > 0 ? gun.Transform.GetChild(0) : null;

    protected override void OnFixedUpdate() => Move();

    /// <summary>One physics step of flight: speed per step, along the ship's heading.</summary>
    public void Move()
    {
        if (engineRunning)
        {
            if (speed < maxSpeed) speed += acceleration;
        }
        else if (speed > 0f) speed -= acceleration;
        else speed = 0f;
        var step = Transform.Forward * speed;
        // Moved by its velocity, so the physics sweeps the way and tells what the ship hits.
        if (rigidbody is not null) rigidbody.Velocity = step / Host.Time.FixedDeltaTime;
        else Transform.Position += step;
    }

    protected override void OnUpdate()
    {
        var input = Host.Input;
        var touches = input.TouchCount;
        var fired = false;
        if (engineRunning && touches > touchesPreviousFrame)
        {
            for (var i = 0; i < touches; i++) Shoot(input.GetTouch(i));
            fired = true;
        }
        touchesPreviousFrame = touches;
        if (engineRunning && !fired && TapKeys.Down(input, tiltKeysToo: false) is var key and not Key.None) Shoot(KeyTouch(key));
    }

    // A tap key is a touch in the middle of its hand's half of the screen; Space one in the middle.
    private Touch KeyTouch(Key key)
    {
        var w = Host.Screen.Width;
        var x = key == Key.Space ? w / 2f : TapKeys.LeftHand(key) ? w / 4f : w * 0.75f;
        return new Touch(-1, new System.Numerics.Vector2(x, Host.Screen.Height / 2f), TouchPhase.Began);
    }

    public void Shoot(Touch touch)
    {
        SoundManager.Live?.PlaySFX("03 beam", 1f);
        var left = touch.Position.X < Host.Screen.Width / 2f;
        var flash = left ? leftMuzzleFlash : rightMuzzleFlash;
        var gun = left ? leftGunAnimator : rightGunAnimator;
        var muzzle = left ? leftGunPoint : rightGunPoint;
        flash?.Stop();
        flash?.Play();
        gun?.SetTrigger(ShootTrigger);
        if (plasmaBall is null || muzzle is null) return;
        var shot = Host.Instantiate(plasmaBall, muzzle.Position, muzzle.Rotation);
        Host.Destroy(shot, 5f);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!engineRunning) return;
        var asteroid = contact.Rigidbody?.Entity.Get<Asteroid>() ?? contact.Entity.Get<Asteroid>();
        var sound = SoundManager.Live;
        if (asteroid is not null)
        {
            Host.Log.Info(asteroid.Entity.Name);
            asteroid.Break();
            sound?.PlaySFX("08 Broken meteorite", 0.3f);
        }
        StopEngine(true);
        sound?.PlaySFX("sound-carCrash", 2f);
        sound?.fail?.Play();
        Timer.RaiseRoundEnd();
    }

    public void StartEngine()
    {
        engineRunning = true;
        SetTilt(true);
    }

    public void StopEngine(bool crash)
    {
        if (crash) speed = 0f;
        engineRunning = false;
        SetTilt(false);
    }

    private void SetTilt(bool on) => AccelerometerControl.SetAll(accelerometers, on);
}
