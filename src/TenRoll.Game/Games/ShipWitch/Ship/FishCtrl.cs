using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>A fish: the ship that touches it eats it for 1000 points, with a cloud puff.</summary>
public class FishCtrl : Behaviour
{
    /// <summary>A fish was eaten; the ship's next frame shows the cloud puff and clears it.</summary>
    public static bool colldierShip;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != ShipCtrl.ShipTag) return;
        colldierShip = true;
        if (ShipDateManager.instance.Live() is { } data) data.score += ShipDateManager.FishPoints;
        Host.Destroy(Entity);
        ShipSoundManager.instance.Live()?.FishEatSound();
    }
}
