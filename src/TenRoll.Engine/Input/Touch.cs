using System.Numerics;

namespace TenRoll.Engine.Input;

/// <summary>One finger on the screen this frame; position in screen pixels from the top left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
