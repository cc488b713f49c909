using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Diagnostics;

/// <summary>A line of the debug overlay, shown until the game time given.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, double Until);
