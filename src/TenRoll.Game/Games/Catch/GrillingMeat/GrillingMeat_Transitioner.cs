using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>The result countdown of GrillingMeat: 5.1 seconds, with the sound manager of GrillingMeat's scene.</summary>
public class GrillingMeat_Transitioner : CatchTransitioner
{
    public GrillingMeat_Transitioner() => time = 5.1f;
}
