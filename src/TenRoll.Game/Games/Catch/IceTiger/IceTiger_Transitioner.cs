using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>The result countdown of IceTiger: 5.1 seconds, with the sound manager of IceTiger's scene.</summary>
public class IceTiger_Transitioner : CatchTransitioner
{
    public IceTiger_Transitioner() => time = 5.1f;
}
