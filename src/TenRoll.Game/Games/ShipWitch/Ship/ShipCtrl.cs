using System.Numerics;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// The ship that runs on by itself, faster by 0.01 on every frame of play; the round clock
/// watches its wall flag.
/// </summary>
public class ShipCtrl : ShipController<ShipCtrl>
{
    public float shipSpeed = 1f;

    protected override void OnStart()
    {
        base.OnStart();
        shipSpeed = 3f;
    }

    protected override void ShipMove()
    {
        shipSpeed += 0.01f;
        Transform.Translate(new Vector3(0f, 0f, shipSpeed * Host.Time.DeltaTime));
    }

    protected override void OnReturnToStart() => shipSpeed = 3f;
}
