using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Diagnostics;

/// <summary>
/// Lines and rays the game draws to see what it does (aims, throws): kept for their duration in
/// game seconds and shown in an overlay that F3 switches on and off. A headless host keeps none.
/// </summary>
public sealed class DebugDraw(Host host) : IFrameSystem
{
    private readonly List<DebugLine> _lines = [];

    /// <summary>Whether the overlay is shown; F3 switches it.</summary>
    public bool Visible { get; set; }

    /// <summary>The lines to show this frame (whether or not the overlay is on).</summary>
    public IReadOnlyList<DebugLine> Lines => _lines;

    /// <summary>A line from start along dir (its length is the ray's), for duration seconds (0: this frame).</summary>
    public void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f) =>
        DrawLine(start, start + dir, color, duration);

    public void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f)
    {
        if (host.Headless) return;
        _lines.Add(new DebugLine(start, end, color, host.Time.Time + MathF.Max(0, duration)));
    }

    void IFrameSystem.BeforeUpdate()
    {
        if (host.Input.GetKeyDown(Key.F3)) Visible = !Visible;
        double now = host.Time.Time;
        // A line lasts through the frame in which its time runs out.
        for (int i = _lines.Count - 1; i >= 0; i--)
        {
            if (_lines[i].Until < now) _lines.RemoveAt(i);
        }
    }
}
