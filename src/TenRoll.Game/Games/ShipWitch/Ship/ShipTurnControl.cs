using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// The boat's turn signals: when the tilt leans hard to one side the ship plays its turn (lean and
/// wake spray), and when the tilt comes back to the middle it goes straight on again.
/// </summary>
public class ShipTurnControl : Behaviour
{
    public float turnAt = 0.35f;
    public float straightAt = 0.15f;

    private int _side;

    protected override void OnUpdate()
    {
        var ship = ShipCtrl2.instance.Live();
        if (ship is null || ShipGameManager.instance.Live() is not { gamePlay: true })
        {
            // Out of play a turn does nothing, so nothing is held: the first lean in play counts.
            _side = 0;
            return;
        }
        var tilt = Host.Input.TiltX;
        var side = tilt >= turnAt ? 1 : tilt <= -turnAt ? -1 : MathF.Abs(tilt) <= straightAt ? 0 : _side;
        if (side == _side) return;
        _side = side;
        if (side < 0) ship.LeftShipMove();
        else if (side > 0) ship.RightShipMove();
        else ship.ShipMoveStop();
    }
}
