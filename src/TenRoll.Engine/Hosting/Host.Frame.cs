using System.Diagnostics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Hosting;

// The frame loop: the order in which the engine calls the game each frame.
public sealed partial class Host
{
    /// <summary>After a long frame the physics catches up by at most this many steps.</summary>
    public const int MaxPhysicsStepsPerFrame = 5;

    private const int UpdateSlot = 0;
    private const int FixedSlot = 1;
    private const int LateSlot = 2;
    private const int PauseSlot = 3;

    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<Behaviour> _startBatch = [];
    private TickList _update = null!;
    private TickList _fixed = null!;
    private TickList _late = null!;
    private TickList _pause = null!;
    private double _accumulator;

    /// <summary>Simulation cost of the last frame (everything but drawing), in stopwatch ticks.</summary>
    public long LastFrameSimulationTicks { get; private set; }

    /// <summary>Physics steps taken in the last frame.</summary>
    public int LastFramePhysicsSteps { get; private set; }

    // How many behaviours each tick list holds, so tests can see who costs a call per frame.
    internal int UpdateListCount => _update.Count;
    internal int FixedListCount => _fixed.Count;
    internal int LateListCount => _late.Count;

    private void InitTickLists()
    {
        _update = new TickList(UpdateSlot);
        _fixed = new TickList(FixedSlot);
        _late = new TickList(LateSlot);
        _pause = new TickList(PauseSlot);
    }

    /// <summary>
    /// One frame: scene change, creation and first-tick calls, physics steps with their callbacks,
    /// frame ticks, routines, after-ticks, drawing, end-of-frame routines, deferred destruction.
    /// While the frames are suspended only real time, input, the systems that run suspended and
    /// drawing go on.
    /// </summary>
    public void Step(float realSeconds) => Step(realSeconds, draw: true);

    /// <summary>
    /// One frame, drawn or not: a window that draws slower than the game ticks runs the ticks it
    /// owes undrawn and draws only the last one.
    /// </summary>
    public void Step(float realSeconds, bool draw)
    {
        if (FramesSuspended)
        {
            StepSuspended(realSeconds, draw);
            return;
        }
        var start = Stopwatch.GetTimestamp();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame(Time.UnscaledDeltaTime, Screen.Width);
        Scenes.ApplyPending();
        RunStarts();
        RunPhysics();
        for (var i = 0; i < _systems.Count; i++) _systems[i].BeforeUpdate();
        RunUpdates();
        Routines.RunFrame();
        RunLateUpdates();
        for (var i = 0; i < _systems.Count; i++) _systems[i].AfterLateUpdate();
        var beforeDraw = Stopwatch.GetTimestamp();
        if (draw) Renderer?.Draw(this);
        var afterDraw = Stopwatch.GetTimestamp();
        Routines.RunEndOfFrame();
        ProcessDestroys();
        _update.Compact();
        _fixed.Compact();
        _late.Compact();
        _pause.Compact();
        LastFrameSimulationTicks = Stopwatch.GetTimestamp() - start - (afterDraw - beforeDraw);
    }

    /// <summary>Runs frames of 1/60 s back to back, as the headless app does.</summary>
    public void RunFrames(int count, float frameSeconds = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Step(frameSeconds);
    }

    /// <summary>Runs 1/60-s frames until at least that many seconds of real time have passed.</summary>
    public void RunSeconds(double seconds, float frameSeconds = 1f / 60f)
    {
        var end = Time.UnscaledTime + seconds - 1e-9;
        while (Time.UnscaledTime < end) Step(frameSeconds);
    }

    /// <summary>
    /// The app goes to the background (true) or comes back (false); behaviours hear it. While in
    /// the background the platform does not step frames.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused) return;
        App.IsPaused = paused;
        for (var i = 0; i < _pause.Count; i++)
        {
            var b = _pause[i];
            if (b is null) continue;
            try { b.OnAppPause(paused); }
            catch (Exception ex) { ReportException(b, "OnAppPause", ex); }
        }
        _pause.Compact();
    }

    private void QueueStart(Behaviour b) => _pendingStart.Add(b);

    private void RegisterTicks(Behaviour b)
    {
        var h = b.Hooks;
        if (h.Update) _update.Add(b);
        if (h.FixedUpdate) _fixed.Add(b);
        if (h.LateUpdate) _late.Add(b);
        if (h.AppPause) _pause.Add(b);
    }

    private void UnregisterTicks(Behaviour b)
    {
        _update.Remove(b);
        _fixed.Remove(b);
        _late.Remove(b);
        _pause.Remove(b);
    }

    /// <summary>Calls the first-tick hook of every behaviour enabled since, also those enabled by it.</summary>
    private void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            for (var i = 0; i < _startBatch.Count; i++)
            {
                var b = _startBatch[i];
                if (b.Started || b.IsDestroyed || !b.IsActiveAndEnabled) continue;
                b.Started = true;
                try { b.OnStart(); }
                catch (Exception ex) { ReportException(b, "OnStart", ex); }
                if (b.IsActiveAndEnabled) RegisterTicks(b);
            }
            _startBatch.Clear();
        }
    }

    private void RunPhysics()
    {
        _accumulator += Time.DeltaTime;
        var steps = 0;
        const double eps = 1e-7;
        while (_accumulator + eps >= GameTime.FixedStep && steps < MaxPhysicsStepsPerFrame)
        {
            Time.FixedTime += GameTime.FixedStep;
            for (var i = 0; i < _fixed.Count; i++)
            {
                var b = _fixed[i];
                if (b is null) continue;
                try { b.OnFixedUpdate(); }
                catch (Exception ex) { ReportException(b, "OnFixedUpdate", ex); }
            }
            if (PhysicsStepper is { } physics)
            {
                physics.Step(GameTime.FixedStep);
                physics.DispatchCallbacks();
            }
            Routines.RunFixedStep();
            _accumulator -= GameTime.FixedStep;
            steps++;
        }
        if (steps == MaxPhysicsStepsPerFrame && _accumulator > GameTime.FixedStep) _accumulator = 0;
        LastFramePhysicsSteps = steps;
    }

    private void RunUpdates()
    {
        for (var i = 0; i < _update.Count; i++)
        {
            var b = _update[i];
            if (b is null) continue;
            try { b.OnUpdate(); }
            catch (Exception ex) { ReportException(b, "OnUpdate", ex); }
        }
    }

    private void RunLateUpdates()
    {
        for (var i = 0; i < _late.Count; i++)
        {
            var b = _late[i];
            if (b is null) continue;
            try { b.OnLateUpdate(); }
            catch (Exception ex) { ReportException(b, "OnLateUpdate", ex); }
        }
    }
}
