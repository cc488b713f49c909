namespace TenRoll.Engine.Input;

/// <summary>Which of a desktop's devices makes the phone's sideways tilt now.</summary>
public enum TiltDevice
{
    /// <summary>None: the tilt is whatever the game was given directly (a test, the built-in player).</summary>
    None,
    Keys,
    Mouse,
    Stick,
}
