using System.Numerics;

namespace TenRoll.Engine.Input;

/// <summary>
/// What the window system delivered, each event stamped with the real time it was read, waiting
/// to be handed to the game tick by tick: a tick gets the events read up to its own moment, so a
/// round plays the same whether the display polls 30 or 144 times a second. Consecutive moves
/// fold into one. Allocates only when it grows.
/// </summary>
public sealed class InputTimeline
{
    private Entry[] _ring = new Entry[64];
    private int _head;
    private int _count;

    public int Count => _count;

    public void PressPointer(double at, Vector2 position, int button = 0) => Add(new Entry(at, Kind.PointerDown, button, position));
    public void ReleasePointer(double at, int button = 0) => Add(new Entry(at, Kind.PointerUp, button, default));
    public void KeyPress(double at, Key key) => Add(new Entry(at, Kind.KeyDown, (int)key, default));
    public void KeyRelease(double at, Key key) => Add(new Entry(at, Kind.KeyUp, (int)key, default));
    public void TouchDown(double at, int finger, Vector2 position) => Add(new Entry(at, Kind.TouchDown, finger, position));
    public void TouchUp(double at, int finger) => Add(new Entry(at, Kind.TouchUp, finger, default));

    public void MovePointer(double at, Vector2 position)
    {
        if (_count > 0 && At(_count - 1).Kind == Kind.PointerMove) At(_count - 1) = new Entry(at, Kind.PointerMove, 0, position);
        else Add(new Entry(at, Kind.PointerMove, 0, position));
    }

    public void TouchMove(double at, int finger, Vector2 position)
    {
        if (_count > 0 && At(_count - 1) is { Kind: Kind.TouchMove } last && last.Code == finger) At(_count - 1) = new Entry(at, Kind.TouchMove, finger, position);
        else Add(new Entry(at, Kind.TouchMove, finger, position));
    }

    /// <summary>Hands the events read up to that time to the game's input, in order.</summary>
    public void FeedUntil(InputState input, double time)
    {
        while (_count > 0 && At(0).At <= time) Feed(input, Take());
    }

    /// <summary>Hands every waiting event to the game's input, in order.</summary>
    public void FeedAll(InputState input)
    {
        while (_count > 0) Feed(input, Take());
    }

    public void Clear() => _head = _count = 0;

    private static void Feed(InputState input, in Entry e)
    {
        switch (e.Kind)
        {
            case Kind.PointerDown: input.PressPointer(e.Position, e.Code); break;
            case Kind.PointerUp: input.ReleasePointer(e.Code); break;
            case Kind.PointerMove: input.MovePointer(e.Position); break;
            case Kind.KeyDown: input.KeyPress((Key)e.Code); break;
            case Kind.KeyUp: input.KeyRelease((Key)e.Code); break;
            case Kind.TouchDown: input.TouchDown(e.Code, e.Position); break;
            case Kind.TouchMove: input.TouchMove(e.Code, e.Position); break;
            case Kind.TouchUp: input.TouchUp(e.Code); break;
        }
    }

    private ref Entry At(int i) => ref _ring[(_head + i) % _ring.Length];

    private Entry Take()
    {
        var e = _ring[_head];
        _head = (_head + 1) % _ring.Length;
        _count--;
        return e;
    }

    private void Add(in Entry e)
    {
        if (_count == _ring.Length)
        {
            var bigger = new Entry[_ring.Length * 2];
            for (var i = 0; i < _count; i++) bigger[i] = At(i);
            _ring = bigger;
            _head = 0;
        }
        _ring[(_head + _count) % _ring.Length] = e;
        _count++;
    }

    private enum Kind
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

    private readonly record struct Entry(double At, Kind Kind, int Code, Vector2 Position);
}
