namespace TenRoll.Game.Flow;

/// <summary>The result countdown of GrillingMeat: 5.1 seconds, with the sound manager of GrillingMeat's scene.</summary>
public class GrillingMeat_Transitioner : CatchTransitioner
{
    public GrillingMeat_Transitioner() => time = 5.1f;
}
