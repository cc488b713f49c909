using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>Grilling Meat's passing effects remove themselves a set time after they start.</summary>
public class GrillingMeat_AutoSelfDestruct : AutoSelfDestruct
{
}
