using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's hit effects remove themselves a set time after they start.</summary>
public class IceTiger_AutoSelfDestruct : AutoSelfDestruct
{
}
