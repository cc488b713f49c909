using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>The result countdown of CatchPang: 5.2 seconds, with the sound manager of CatchPang's scene.</summary>
public class CatchPang_Transitioner : CatchTransitioner
{
    public CatchPang_Transitioner() => time = 5.2f;
}
