using TenRoll.Engine.Core;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its entity: bool and trigger parameters, the
/// current state of layer 0 with its normalized time, transitions, transform tracks and events.
/// Enabling it starts the default state afresh with every parameter cleared.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, bool> _bools = [];
    private readonly HashSet<string> _triggers = [];
    private readonly HashSet<string> _warned = [];
    private AnimatorController? _controller;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies the speed at which every state plays.</summary>
    public float Speed { get; set; } = 1f;

    public void SetBool(string name, bool value)
    {
        if (Check(name, AnimatorParameterType.Bool)) _bools[name] = value;
    }

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetTrigger(string name)
    {
        if (Check(name, AnimatorParameterType.Trigger)) _triggers.Add(name);
    }

    public void ResetTrigger(string name)
    {
        if (Check(name, AnimatorParameterType.Trigger)) _triggers.Remove(name);
    }

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>The current state of a layer; there is one layer, 0.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex != 0) throw new ArgumentOutOfRangeException(nameof(layerIndex), "An animator has one layer, 0.");
        return _state is null ? new AnimatorStateInfo("", 0, 0, false) : new AnimatorStateInfo(_state.Name, NormalizedTime, _state.Length, _state.Loop);
    }

    /// <summary>States change at once, so an animator is never between two.</summary>
    public bool IsInTransition(int layerIndex) => false;

    /// <summary>Jumps to a state at a normalized time, whatever the transitions say.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
        {
            Warn($"state \"{stateName}\"");
            return;
        }

        Enter(state, normalizedTime * state.Length);
    }

    protected internal override void OnEnable()
    {
        Rebind();
        AnimationSystem.Of(Host).Add(this);
    }

    protected internal override void OnDisable() => AnimationSystem.Of(Host).Remove(this);

    private void Rebind()
    {
        _bools.Clear();
        _triggers.Clear();
        _resolved.Clear();
        _state = null;
        if (_controller?.DefaultState is { } first) Enter(first, 0);
    }

    private bool Check(string name, AnimatorParameterType type)
    {
        if (_controller is not null && _controller.TryGetParameter(name, out var actual) && actual == type) return true;
        Warn($"{type.ToString().ToLowerInvariant()} parameter \"{name}\"");
        return false;
    }

    private void Warn(string what)
    {
        if (Entity is not null && _warned.Add(what))
            Host.Log.Write(LogLevel.Warning, $"Animator on {Entity.Name}: no {what} in {_controller?.Name ?? "(no controller)"}");
    }
}
