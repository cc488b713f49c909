using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// The ship with an engine: the game manager starts and stops it, which switches the tilt
/// steering on and off; the engine speeds up to its top speed and coasts down when stopped.
/// Its speed is a distance per frame.
/// </summary>
public class ShipCtrl2 : ShipController<ShipCtrl2>
{
    public List<AccelerometerControl> accelerometers = [];
    public bool engineRunning;
    public float speed;
    public float maxSpeed;
    public float acceleration;

    protected override void OnStart()
    {
        base.OnStart();
        accelerometers = [];
        Entity.GetAllInChildren(accelerometers);
        SetSteering(false);
    }

    public void StartEngine()
    {
        engineRunning = true;
        Host.Log.Info(engineRunning.ToString());
        SetSteering(true);
    }

    public void StopEngine(bool crash)
    {
        if (crash) speed = 0f;
        engineRunning = false;
        SetSteering(false);
    }

    protected override void ShipMove()
    {
        if (engineRunning)
        {
            if (speed < maxSpeed) speed += acceleration;
        }
        else if (speed > 0f) speed -= acceleration;
        else speed = 0f;
        Transform.Translate(Transform.Forward * speed, Space.World);
    }

    private void SetSteering(bool on) => AccelerometerControl.SetAll(accelerometers, on);
}
