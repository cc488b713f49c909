using System.Numerics;

namespace TenRoll.Engine.Input;

/// <summary>
/// What the player does this frame: the pointer, touches, keys, tilt and gyroscope. The backend
/// and tests feed it through the same calls (<see cref="PressPointer"/>, <see cref="SetTilt"/>, ...);
/// events queued between frames are applied in order at the start of the next frame, a quick
/// press and its release on two frames in a row, so neither is lost.
/// </summary>
public sealed partial class InputState
{
    private const int Buttons = 3;
    private readonly Queue<InputEvent> _queue = new();
    private readonly bool[] _held = new bool[Buttons];
    private readonly bool[] _down = new bool[Buttons];
    private readonly bool[] _up = new bool[Buttons];
    private readonly bool[] _keyHeld = new bool[(int)Key.Count];
    private readonly bool[] _keyDown = new bool[(int)Key.Count];
    private readonly bool[] _keyUp = new bool[(int)Key.Count];
    private readonly Dictionary<int, (Vector2 Pos, FingerState State)> _fingers = [];
    private readonly HashSet<int> _fingersBegan = [];
    private readonly HashSet<int> _fingersEnded = [];
    private readonly List<Touch> _touches = [];
    private readonly List<int> _endedFingers = [];
    private Vector2 _lastPointer;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld => _held[0];
    public bool PointerDown => _down[0];
    public bool PointerUp => _up[0];

    /// <summary>Sideways tilt, the accelerometer's x reading, −1 to 1.</summary>
    public float TiltX { get; private set; }

    /// <summary>The keys, mouse and stick that make the tilt on a desktop.</summary>
    public DeviceTilt Tilt { get; } = new();
    public Vector3 Acceleration => new(TiltX, 0f, -1f);
    public bool HasAccelerometer { get; set; } = true;
    public bool HasGyroscope { get; set; }
    public Quaternion GyroAttitude { get; set; } = Quaternion.Identity;

    /// <summary>Whether the game switched the gyroscope on (a phone reads it only then).</summary>
    public bool GyroEnabled { get; set; }

    /// <summary>Seconds between gyroscope readings the game asked for.</summary>
    public float GyroUpdateInterval { get; set; }

    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    public bool GetMouseButton(int button) => _held[button];
    public bool GetMouseButtonDown(int button) => _down[button];
    public bool GetMouseButtonUp(int button) => _up[button];
    public bool GetKey(Key key) => _keyHeld[(int)key];
    public bool GetKeyDown(Key key) => _keyDown[(int)key];
    public bool GetKeyUp(Key key) => _keyUp[(int)key];

    /// <summary>The phone's back key went down this frame (Escape on a desktop).</summary>
    public bool BackKeyDown => _keyDown[(int)Key.Escape];

    /// <summary>True when real touches drive the touch list; else the mouse buttons stand in.</summary>
    public bool HasRealTouches { get; private set; }

    public void PressPointer(Vector2 position, int button = 0) => _queue.Enqueue(new InputEvent(EventKind.PointerDown, button, position));
    public void MovePointer(Vector2 position) => _queue.Enqueue(new InputEvent(EventKind.PointerMove, 0, position));
    public void ReleasePointer(int button = 0) => _queue.Enqueue(new InputEvent(EventKind.PointerUp, button, default));
    public void KeyPress(Key key) => _queue.Enqueue(new InputEvent(EventKind.KeyDown, (int)key, default));
    public void KeyRelease(Key key) => _queue.Enqueue(new InputEvent(EventKind.KeyUp, (int)key, default));
    public void TouchDown(int finger, Vector2 position) => _queue.Enqueue(new InputEvent(EventKind.TouchDown, finger, position));
    public void TouchMove(int finger, Vector2 position) => _queue.Enqueue(new InputEvent(EventKind.TouchMove, finger, position));
    public void TouchUp(int finger) => _queue.Enqueue(new InputEvent(EventKind.TouchUp, finger, default));
    public void SetTilt(float x) => TiltX = Math.Clamp(x, -1f, 1f);
}
