namespace TenRoll.Engine.Hosting;

/// <summary>
/// An engine subsystem stepped by the host's frame (UI pointer routing, audio players, the ad
/// network, debug drawing). Each phase is called once per frame in the order the systems joined.
/// </summary>
public interface IFrameSystem
{
    /// <summary>After input is read and before any behaviour ticks.</summary>
    void BeforeUpdate() { }

    /// <summary>After every behaviour's after-tick, before drawing.</summary>
    void AfterLateUpdate() { }

    /// <summary>
    /// Whether both phases still run while the scene's frames are suspended (an ad in front):
    /// only systems that draw or drive what is in front of the game say yes.
    /// </summary>
    bool RunsWhileSuspended => false;
}
