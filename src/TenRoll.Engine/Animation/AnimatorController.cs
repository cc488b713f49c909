namespace TenRoll.Engine.Animation;

/// <summary>
/// A state machine laid out in scene content and shared by the animators that use it: its
/// parameters, its states (the first added is the default) and the transitions between them.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimatorParameterType> _parameters = [];
    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];

    public string Name { get; } = name;

    public AnimatorState? DefaultState { get; private set; }

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorController AddBool(string name)
    {
        _parameters[name] = AnimatorParameterType.Bool;
        return this;
    }

    public AnimatorController AddTrigger(string name)
    {
        _parameters[name] = AnimatorParameterType.Trigger;
        return this;
    }

    public AnimatorState AddState(string name, float length, bool loop = true)
    {
        if (_states.ContainsKey(name)) throw new ArgumentException($"State \"{name}\" is defined twice.", nameof(name));
        var state = new AnimatorState(name, length, loop);
        _states.Add(name, state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorController SetDefault(string state)
    {
        DefaultState = State(state);
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        State(from);
        return Add(new AnimatorTransition(from, to));
    }

    /// <summary>A transition checked before those of the current state, whatever it is.</summary>
    public AnimatorTransition AddAnyStateTransition(string to) => Add(new AnimatorTransition(null, to));

    public bool TryGetParameter(string name, out AnimatorParameterType type) => _parameters.TryGetValue(name, out type);

    public AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);

    private AnimatorState State(string name) =>
        _states.GetValueOrDefault(name) ?? throw new ArgumentException($"No state \"{name}\" in {Name}.", nameof(name));

    private AnimatorTransition Add(AnimatorTransition transition)
    {
        State(transition.To);
        _transitions.Add(transition);
        return transition;
    }
}
