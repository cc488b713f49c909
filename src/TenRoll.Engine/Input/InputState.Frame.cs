using System.Numerics;

namespace TenRoll.Engine.Input;

// Turning the queued events into this frame's state: edges, fingers and the touch list.
public sealed partial class InputState
{
    /// <summary>
    /// Start of a frame: clear the edges, then apply the queued events in order. A second edge of
    /// the same button, key or finger (a quick click's release), and a move after a press, wait
    /// with everything behind them for the next frame: each press and each release is seen on a
    /// frame of its own, in the order they came. Then the devices make the tick's tilt.
    /// </summary>
    /// <param name="dt">The tick's real time, over which a held tilt key eases.</param>
    /// <param name="width">The picture's width, across which the mouse tilts.</param>
    internal void BeginFrame(float dt = 0f, float width = 1f)
    {
        Array.Clear(_down);
        Array.Clear(_up);
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        _fingersBegan.Clear();
        _fingersEnded.Clear();
        _endedFingers.Clear();
        foreach (var kv in _fingers)
        {
            if (kv.Value.State != FingerState.Down) _endedFingers.Add(kv.Key);
        }
        foreach (var id in _endedFingers) _fingers.Remove(id);
        _lastPointer = PointerPosition;
        while (_queue.Count > 0 && !WaitsForNextFrame(_queue.Peek())) Apply(_queue.Dequeue());
        BuildTouches();
        Tilt.Step(this, dt, width);
    }

    /// <summary>Events still waiting for a frame of their own.</summary>
    public int PendingEvents => _queue.Count;

    private bool WaitsForNextFrame(in InputEvent e) => e.Kind switch
    {
        EventKind.PointerDown or EventKind.PointerUp => _down[e.Code] || _up[e.Code],
        EventKind.PointerMove => Array.IndexOf(_down, true) >= 0,
        EventKind.KeyDown or EventKind.KeyUp => _keyDown[e.Code] || _keyUp[e.Code],
        EventKind.TouchDown or EventKind.TouchUp => _fingersBegan.Contains(e.Code) || _fingersEnded.Contains(e.Code),
        EventKind.TouchMove => _fingersBegan.Contains(e.Code),
        _ => false,
    };

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case EventKind.PointerDown:
                PointerPosition = e.Position;
                if (!_held[e.Code]) _down[e.Code] = true;
                _held[e.Code] = true;
                break;
            case EventKind.PointerUp:
                if (_held[e.Code]) _up[e.Code] = true;
                _held[e.Code] = false;
                break;
            case EventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case EventKind.KeyDown:
                if (!_keyHeld[e.Code]) _keyDown[e.Code] = true;
                _keyHeld[e.Code] = true;
                break;
            case EventKind.KeyUp:
                if (_keyHeld[e.Code]) _keyUp[e.Code] = true;
                _keyHeld[e.Code] = false;
                break;
            case EventKind.TouchDown:
                HasRealTouches = true;
                _fingers[e.Code] = (e.Position, FingerState.Down);
                _fingersBegan.Add(e.Code);
                break;
            case EventKind.TouchMove:
                if (_fingers.TryGetValue(e.Code, out var moved) && moved.State == FingerState.Down) _fingers[e.Code] = (e.Position, FingerState.Down);
                break;
            case EventKind.TouchUp:
                if (_fingers.TryGetValue(e.Code, out var f) && f.State == FingerState.Down)
                {
                    _fingers[e.Code] = (f.Pos, FingerState.Ended);
                    _fingersEnded.Add(e.Code);
                }
                break;
        }
    }

    private void BuildTouches()
    {
        _touches.Clear();
        if (HasRealTouches)
        {
            foreach (var kv in _fingers)
            {
                var phase = _fingersBegan.Contains(kv.Key) ? TouchPhase.Began
                    : kv.Value.State == FingerState.Ended ? TouchPhase.Ended : TouchPhase.Moved;
                _touches.Add(new Touch(kv.Key, kv.Value.Pos, phase));
            }
            return;
        }
        // Without a touchscreen the left button is finger 0 and the right button finger 1.
        AddButtonTouch(0, 0);
        AddButtonTouch(1, 1);
    }

    private void AddButtonTouch(int button, int finger)
    {
        TouchPhase phase;
        if (_down[button]) phase = TouchPhase.Began;
        else if (_held[button]) phase = PointerPosition != _lastPointer ? TouchPhase.Moved : TouchPhase.Stationary;
        else if (_up[button]) phase = TouchPhase.Ended;
        else return;
        _touches.Add(new Touch(finger, PointerPosition, phase));
    }

    private enum EventKind
    {
        PointerDown,
        PointerUp,
        PointerMove,
        KeyDown,
        KeyUp,
        TouchDown,
        TouchMove,
        TouchUp,
    }

    private enum FingerState
    {
        Down,
        Ended,
    }

    private readonly record struct InputEvent(EventKind Kind, int Code, Vector2 Position);
}
