namespace TenRoll.Engine.Hosting;

/// <summary>
/// The host's clocks. Game time runs at the time scale; real (unscaled) time does not. Headless,
/// every frame is exactly 1/60 s of both.
/// </summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>A frame longer than this counts as this long, so a stall does not jump the game.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float _timeScale = 1f;

    /// <summary>Seconds of game time since start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since start.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Game seconds of this frame (scaled).</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Length of one physics step in game seconds.</summary>
    public float FixedDeltaTime => FixedStep;

    /// <summary>Game time at the current or last physics step.</summary>
    public double FixedTime { get; internal set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = MathF.Max(0f, value);
    }

    internal void BeginFrame(float realSeconds)
    {
        var dt = Math.Clamp(realSeconds, 0f, MaximumDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = dt;
        UnscaledTime += dt;
        DeltaTime = dt * _timeScale;
        Time += DeltaTime;
    }

    /// <summary>A suspended frame: real time passes, game time and the frame count stand still.</summary>
    internal void BeginSuspendedFrame(float realSeconds)
    {
        var dt = Math.Clamp(realSeconds, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        UnscaledTime += dt;
        DeltaTime = 0f;
    }
}
