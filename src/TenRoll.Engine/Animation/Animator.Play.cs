/*
 * Moves an animator's current state forward once per frame. AnimationSystem calls Advance, which
 * adds to the clock, fires the events passed, then either takes one transition or poses the
 * entity's parts from the state's tracks. Enter is the way into a state, both for transitions here
 * and for Play and Rebind in the other half of the class. Event methods run in the middle of
 * Advance and may change the state, so the code after them checks it again.
 */
using System.Collections.Concurrent;
using System.Reflection;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Animation;

/// <summary>Playing: time, events, transitions and the transform tracks of the current state.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Keyed by the component's runtime type and the method name, and shared by all animators. A
    /// null is stored too, so a type without the method is searched only once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();
    /// <summary>
    /// One slot per track, in track order, null where the path led to no transform. Rebind clears
    /// it, and paths are looked up again after that.
    /// </summary>
    private readonly Dictionary<AnimatorState, Transform?[]> _resolved = [];
    private AnimatorState? _state;
    private float _time;
    private bool _entered;

    private float NormalizedTime => _state is null ? 0 : _time / _state.Length;

    internal void Advance(float dt)
    {
        if (_state is not { } state) return;
        // FireEvents leaves out the lower bound of its window, so a start of exactly 0 would miss
        // an event at 0. The first advance after Enter therefore starts just below it.
        float before = _entered ? -1e-6f : NormalizedTime;
        _entered = false;
        _time += dt * Speed * state.Speed;
        FireEvents(state, before, NormalizedTime);
        // An event method may have called Play or changed the controller; the old state must not
        // then pose the parts or take a transition.
        if (_state != state) return;
        if (!TakeTransition()) ApplyTracks(state, _time);
    }

    private void Enter(AnimatorState state, float time)
    {
        _state = state;
        _time = time;
        _entered = true;
        ApplyTracks(state, time);
    }

    private bool TakeTransition()
    {
        var transitions = _controller!.Transitions;
        // Transitions from any state come first, then those of the current state, in order.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                bool fromAny = t.From is null;
                if (fromAny != (pass == 0)) continue;
                // A transition from any state into the state already playing is skipped, or it
                // would restart that state for as long as its conditions held.
                if (fromAny ? t.To == _state!.Name : t.From != _state!.Name) continue;
                if (!Holds(t)) continue;
                var taken = t.Conditions;
                for (int k = 0; k < taken.Count; k++)
                {
                    // Only the triggers of the transition taken are used up; others stay set for a
                    // later one.
                    if (taken[k].Mode == AnimatorConditionMode.Trigger) _triggers.Remove(taken[k].Parameter);
                }

                Enter(_controller.FindState(t.To)!, 0);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// With neither an exit time nor conditions this is true at once.
    /// </summary>
    private bool Holds(AnimatorTransition t)
    {
        if (t.ExitTime is { } exit && NormalizedTime < exit) return false;
        // Indexed, not foreach: a foreach over the read-only list would make an enumerator each frame.
        var conditions = t.Conditions;
        for (int k = 0; k < conditions.Count; k++)
        {
            var c = conditions[k];
            bool met = c.Mode switch
            {
                AnimatorConditionMode.If => _bools.GetValueOrDefault(c.Parameter),
                AnimatorConditionMode.IfNot => !_bools.GetValueOrDefault(c.Parameter),
                _ => _triggers.Contains(c.Parameter),
            };
            if (!met) return false;
        }

        return true;
    }

    /// <summary>Calls the events whose time the state played past, once per play-through of a looping state.</summary>
    private void FireEvents(AnimatorState state, float from, float to)
    {
        var events = state.Events;
        if (events.Count == 0 || to <= from) return;
        // A looping state going from 0.9 to 1.2 checks loops 0 and 1, so events at 0.95 and 0.1
        // (as 1.1) both fire. Without looping only loop 0 counts, so nothing fires again past the
        // end.
        int lastLoop = state.Loop ? (int)MathF.Floor(to) : 0;
        for (int loop = Math.Max(0, (int)MathF.Floor(from)); loop <= lastLoop; loop++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                float at = loop + events[i].NormalizedTime;
                if (at > from && at <= to) Call(events[i].FunctionName);
                if (_state != state || !IsActiveAndEnabled) return;
            }
        }
    }

    private void Call(string functionName)
    {
        bool received = false;
        var components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not Behaviour { IsActiveAndEnabled: true }) continue;
            var method = Receivers.GetOrAdd((c.GetType(), functionName), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (method is null) continue;
            // Set before the call, so a method that throws still counts as a receiver; its
            // exception is reported and the remaining components are still called.
            received = true;
            try { method.Invoke(c, null); }
            catch (TargetInvocationException ex) { Host.ReportException(c, functionName, ex.InnerException ?? ex); }
        }

        if (!received) Warn($"receiver for the event \"{functionName}\"");
    }

    private void ApplyTracks(AnimatorState state, float time)
    {
        var tracks = state.Tracks;
        if (tracks.Count == 0 || Entity is null) return;
        if (!_resolved.TryGetValue(state, out var targets))
        {
            targets = new Transform?[tracks.Count];
            for (int i = 0; i < tracks.Count; i++)
                targets[i] = tracks[i].Path.Length == 0 ? Transform : Transform.Find(tracks[i].Path);
            _resolved[state] = targets;
        }

        // At 5 seconds in a state of length 2, a looping one samples at 1 and any other holds at
        // 2.
        float local = state.Loop ? time % state.Length : MathF.Min(time, state.Length);
        for (int i = 0; i < tracks.Count; i++)
        {
            if (targets[i] is not { } target || target.Entity.IsDestroyed) continue;
            var value = tracks[i].Sample(local);
            switch (tracks[i].Property)
            {
                case TrackProperty.LocalPosition: target.LocalPosition = value; break;
                case TrackProperty.LocalEulerAngles: target.LocalRotation = EulerAngles.ToQuaternion(value); break;
                default: target.LocalScale = value; break;
            }
        }
    }
}
