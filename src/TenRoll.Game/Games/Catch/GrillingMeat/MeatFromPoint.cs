using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>A slot of the grill: its label, where its piece lies, and the piece lying there now.</summary>
public sealed class MeatFromPoint
{
    public string pointName;
    public Entity? point;

    /// <summary>The piece on the slot; a removed piece leaves the slot empty.</summary>
    public Entity? meat;

    public MeatFromPoint(string pointName, Entity? point, Entity? meat)
    {
        this.pointName = pointName;
        this.point = point;
        this.meat = meat;
    }

    public bool IsEmpty => !meat.IsAlive();

    public override string ToString() => pointName;
}
