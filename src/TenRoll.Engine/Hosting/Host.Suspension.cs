namespace TenRoll.Engine.Hosting;

// Something in front of the game (a full-screen ad) stops the scene's frames, as a phone does
// while another screen covers the app: no behaviour ticks, no routine resumes, no physics step,
// no scene swaps and game time stands still. Real time runs on, input is read, the systems that
// ask for it keep stepping (the ad itself, the UI that draws and clicks it) and the window draws.
public sealed partial class Host
{
    private readonly List<object> _suspenders = [];

    /// <summary>True while anything holds the scene's frames.</summary>
    public bool FramesSuspended => _suspenders.Count > 0;

    /// <summary>Frames that ran suspended since start.</summary>
    public long SuspendedFrames { get; private set; }

    /// <summary>Holds the scene's frames from the next frame on, until the same owner resumes them.</summary>
    public void SuspendFrames(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (!_suspenders.Contains(owner)) _suspenders.Add(owner);
    }

    public void ResumeFrames(object owner) => _suspenders.Remove(owner);

    private void StepSuspended(float realSeconds, bool draw)
    {
        Time.BeginSuspendedFrame(realSeconds);
        Input.BeginFrame(Time.UnscaledDeltaTime, Screen.Width);
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].RunsWhileSuspended) _systems[i].BeforeUpdate();
        }
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].RunsWhileSuspended) _systems[i].AfterLateUpdate();
        }
        if (draw) Renderer?.Draw(this);
        SuspendedFrames++;
    }
}
