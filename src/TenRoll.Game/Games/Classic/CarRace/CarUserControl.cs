using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>
/// Drives the car at a steady half throttle while it runs; the tilt components steer it. A
/// building ends the round; once the car has stopped running it brakes and ignores buildings,
/// so a round ends only once.
/// </summary>
public class CarUserControl : Behaviour
{
    public const string BuildingsLayer = "Buildings";
    public const float Throttle = 0.5f;
    public const float StoppedSpeed = 0.1f;

    private int _buildings;

    public AccelerometerControl[] accelerometers = [];
    public bool carRunning;
    public WheeledVehicle? carController;

    protected override void OnCreate() => _buildings = Host.Layers.NameToLayer(BuildingsLayer);

    protected override void OnStart()
    {
        carController = Get<WheeledVehicle>();
        accelerometers = AccelerometerControl.AllUnder(Entity);
        // The car stands still during the count-down.
        SetTilt(false);
    }

    protected override void OnFixedUpdate()
    {
        if (carRunning) carController?.Move(0f, Throttle, 0f, 0f);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!carRunning) return;
        var other = contact.Rigidbody?.Entity ?? contact.Entity;
        if (other.Layer != _buildings) return;
        StopCar();
        var sound = SoundManager.Instance.Live();
        sound?.PlaySFX("sound-carCrash", 1f);
        sound?.fail?.Play();
        Timer.RaiseRoundEnd();
    }

    public void StartCar()
    {
        carRunning = true;
        SetTilt(true);
    }

    public void StopCar()
    {
        carRunning = false;
        SetTilt(false);
        StopRoutine(nameof(Brake));
        StartRoutine(Brake(), nameof(Brake));
    }

    public IEnumerator Brake()
    {
        while (carController is not null && carController.CurrentSpeed > StoppedSpeed)
        {
            carController.Move(0f, 0f, 1f, 1f);
            yield return null;
        }
    }

    private void SetTilt(bool on) => AccelerometerControl.SetAll(accelerometers, on);
}
