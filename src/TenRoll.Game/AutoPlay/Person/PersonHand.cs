using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The person's mouse and keyboard: everything the player does goes through here as the window's
/// own device events (a pointer move, a press, a release, a key down or up) into the game's input,
/// and the limits hold: the pointer travels at a hand's speed, presses come at most eight a second
/// (buttons and keys together) and each is held at least 50 ms. What the keys and the mouse make
/// of the tilt is the game's input's own business, as in a window.
/// </summary>
public sealed class PersonHand(Host host)
{
    private readonly List<(Key Key, double At)> _keys = [];
    private readonly List<Key> _keysToLift = [];
    private double _lastPress = double.NegativeInfinity;
    private double _pressedAt;
    private bool _down;
    private bool _liftWanted;
    private Vector2 _pointer = new(float.NaN);
    private Vector2 _goal;
    private Vector2 _sent1 = new(float.NaN);
    private Vector2 _sent2 = new(float.NaN);

    private double Now => host.Time.UnscaledTime;

    /// <summary>Where the pointer is now (NaN until it first moves).</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>
    /// Where the pointer was for the picture on the screen now: a move reaches the game on the
    /// next tick, and what that tick does is drawn at its end, so the picture is two moves behind.
    /// </summary>
    public Vector2 Drawn => _sent2;

    /// <summary>Whether the button is down (a release may be waiting for its hold).</summary>
    public bool ButtonDown => _down;

    /// <summary>Whether another press may come now.</summary>
    public bool CanPress => Now - _lastPress >= PersonLimits.PressGap - 1e-6;

    /// <summary>Whether the pointer has got where it was sent.</summary>
    public bool AtGoal => !float.IsNaN(_pointer.X) && _pointer == _goal;

    /// <summary>Whether the pointer is within that many pixels of the place.</summary>
    public bool Over(Vector2 spot, float within) => !float.IsNaN(_pointer.X) && Vector2.Distance(_pointer, spot) <= within;

    /// <summary>Sends the pointer there; it gets there at the hand's speed.</summary>
    public void MoveTo(Vector2 goal)
    {
        _goal = goal;
        if (float.IsNaN(_pointer.X)) Place(goal);
    }

    /// <summary>Presses the button where the pointer is; false when a press cannot come yet.</summary>
    public bool Press()
    {
        if (_down || !CanPress || float.IsNaN(_pointer.X)) return false;
        host.Input.PressPointer(_pointer);
        _down = true;
        _liftWanted = false;
        _lastPress = _pressedAt = Now;
        return true;
    }

    /// <summary>Lets go of the button, as soon as it has been held long enough.</summary>
    public void Release() => _liftWanted = _down;

    /// <summary>A press and, once held 50 ms, its release.</summary>
    public bool Click()
    {
        if (!Press()) return false;
        _liftWanted = true;
        return true;
    }

    public bool KeyHeld(Key key) => IndexOf(key) >= 0;

    /// <summary>Presses a key (it counts among the presses); false when a press cannot come yet.</summary>
    public bool KeyDown(Key key)
    {
        if (KeyHeld(key) || !CanPress) return false;
        host.Input.KeyPress(key);
        _keys.Add((key, Now));
        _lastPress = Now;
        return true;
    }

    /// <summary>Lets go of a key, as soon as it has been held long enough.</summary>
    public void KeyUp(Key key)
    {
        if (KeyHeld(key) && !_keysToLift.Contains(key)) _keysToLift.Add(key);
    }

    /// <summary>Once a tick, before the player decides: the pointer travels on, due releases go.</summary>
    public void Step()
    {
        _sent2 = _sent1;
        _sent1 = _pointer;
        if (!float.IsNaN(_pointer.X) && _pointer != _goal)
        {
            var step = PersonLimits.PointerSpeed * host.Screen.Width * host.Time.UnscaledDeltaTime;
            var to = _goal - _pointer;
            Place(to.Length() <= step ? _goal : _pointer + Vector2.Normalize(to) * step);
        }
        var held = PersonLimits.MinHold - 1e-6;
        if (_down && _liftWanted && Now - _pressedAt >= held)
        {
            host.Input.ReleasePointer();
            _down = _liftWanted = false;
        }
        for (var i = _keysToLift.Count - 1; i >= 0; i--)
        {
            var k = IndexOf(_keysToLift[i]);
            if (Now - _keys[k].At < held) continue;
            host.Input.KeyRelease(_keys[k].Key);
            _keys.RemoveAt(k);
            _keysToLift.RemoveAt(i);
        }
    }

    /// <summary>A new scene: the hand lets go of everything at once.</summary>
    public void Reset()
    {
        if (_down) host.Input.ReleasePointer();
        foreach (var (key, _) in _keys) host.Input.KeyRelease(key);
        _keys.Clear();
        _keysToLift.Clear();
        _down = _liftWanted = false;
    }

    private void Place(Vector2 at)
    {
        _pointer = at;
        host.Input.MovePointer(at);
    }

    private int IndexOf(Key key)
    {
        for (var i = 0; i < _keys.Count; i++)
        {
            if (_keys[i].Key == key) return i;
        }
        return -1;
    }
}
