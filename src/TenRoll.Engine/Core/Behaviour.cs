using System.Collections;
using System.Reflection;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Routines;

namespace TenRoll.Engine.Core;

/// <summary>
/// A component with game logic. Override only the hooks you need: the engine keeps one list per
/// hook, so a behaviour without a frame tick costs nothing per frame.
/// </summary>
public abstract class Behaviour : Component
{
    private readonly List<Routine> _routines = [];

    internal BehaviourHooks Hooks { get; private set; } = null!;
    internal bool Started { get; set; }
    internal readonly int[] ListSlots = [-1, -1, -1, -1, -1, -1];

    internal void BindHooks() => Hooks = BehaviourHooks.For(GetType());

    /// <summary>Once, before the behaviour's first frame tick.</summary>
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    /// <summary>After every behaviour's frame tick of this frame.</summary>
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnContactBegin(Contact contact) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => StartRoutine(routine, null);

    /// <summary>Starts the routine method of that name (no parameter or one), as scenes bind them by name.</summary>
    public Routine StartRoutine(string methodName, object? argument = null)
    {
        var method = FindRoutineMethod(methodName, argument is not null)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        var parameters = method.GetParameters();
        object?[]? args = parameters.Length == 0 ? null
            : [argument ?? (parameters[0].HasDefaultValue ? parameters[0].DefaultValue : null)];
        var enumerator = (IEnumerator)method.Invoke(this, args)!;
        return StartRoutine(enumerator, methodName);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routines started by that method name.</summary>
    public void StopRoutine(string methodName)
    {
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (i < _routines.Count && _routines[i].Name == methodName) _routines[i].Stop();
        }
    }

    /// <summary>Stops every routine of this behaviour, the nested ones included.</summary>
    public void StopAllRoutines()
    {
        // All are marked first, so that no routine resumes when the one it waits for ends.
        for (var i = 0; i < _routines.Count; i++) _routines[i].MarkDone();
        while (_routines.Count > 0)
        {
            var last = _routines[^1];
            _routines.RemoveAt(_routines.Count - 1);
            last.Release();
        }
    }

    /// <summary>Starts a routine under a name, so that <see cref="StopRoutine(string)"/> can stop it.</summary>
    public Routine StartRoutine(IEnumerator enumerator, string? name)
    {
        var routine = new Routine(this, enumerator, name, null);
        if (!IsAlive() || !Entity.ActiveInHierarchy)
        {
            Host.Log.Write(Services.LogLevel.Warning, $"Routine {name ?? Routine.NameOf(enumerator)} not started: {this} is inactive");
            routine.MarkDone();
            return routine;
        }
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal Routine StartNested(IEnumerator enumerator, Routine parent)
    {
        var routine = new Routine(this, enumerator, null, parent);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void Forget(Routine routine) => _routines.Remove(routine);

    internal int RoutineCount => _routines.Count;

    private bool IsAlive() => !IsDestroyed;

    // Walks up the bases too: a private routine of a shared base class is not listed on the subclass.
    private MethodInfo? FindRoutineMethod(string name, bool withArgument)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = GetType(); type is not null && type != typeof(Behaviour); type = type.BaseType)
        {
            foreach (var m in type.GetMethods(flags))
            {
                if (m.Name != name || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) continue;
                var count = m.GetParameters().Length;
                if (count == (withArgument ? 1 : 0) || (!withArgument && count == 1 && m.GetParameters()[0].HasDefaultValue))
                    return m;
            }
        }
        return null;
    }
}
