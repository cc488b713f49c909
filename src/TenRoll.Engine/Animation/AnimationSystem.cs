using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Animation;

/// <summary>
/// Plays every enabled animator once per frame, after all frame ticks and after-ticks, so that
/// what the game set during the frame shows in the frame drawn.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator?> _animators = [];
    private readonly Host _host;
    private bool _holes;

    private AnimationSystem(Host host) => _host = host;

    public int Count { get; private set; }

    public static AnimationSystem Of(Host host)
    {
        var system = host.GetSystem<AnimationSystem>();
        if (system is null)
        {
            system = new AnimationSystem(host);
            host.AddSystem(system);
        }

        return system;
    }

    public void AfterLateUpdate()
    {
        float dt = _host.Time.DeltaTime;
        for (int i = 0; i < _animators.Count; i++) _animators[i]?.Advance(dt);
        if (!_holes) return;
        _animators.RemoveAll(a => a is null);
        _holes = false;
    }

    internal void Add(Animator animator)
    {
        _animators.Add(animator);
        Count++;
    }

    internal void Remove(Animator animator)
    {
        int i = _animators.IndexOf(animator);
        if (i < 0) return;
        _animators[i] = null;
        _holes = true;
        Count--;
    }
}
