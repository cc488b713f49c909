using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Kept on the characters' hit boxes; the boxes stay on for the whole round, so it has nothing to do.</summary>
public class IceTiger_ColliderOnOff : Behaviour
{
}
