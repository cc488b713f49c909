using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>The boat's round clock: it also stops the moment the ship has met a wall.</summary>
public class ShipTimer : RoundTimer<ShipTimer>
{
    protected override IRoundData? Data => ShipDateManager.instance.Live();

    protected override IRoundSound? Sound => ShipSoundManager.instance.Live();

    protected override bool GoesOn() => base.GoesOn() && !HitWall();

    private static bool HitWall() => ShipCtrl.instance.Live()?.shipCollisionState == true;
}
