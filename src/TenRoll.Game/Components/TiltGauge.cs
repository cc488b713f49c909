using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Components;

/// <summary>
/// A small HUD gauge of the sideways tilt the game reads: a knob that slides from the middle of
/// its track toward the side the vehicle turns to, with a fill behind it for how hard. It dims
/// while the vehicle's tilt steering is switched off (the count-down, after the round).
/// </summary>
public class TiltGauge : Behaviour
{
    public const float Dimmed = 0.45f;

    public RectTransform? knob;
    public RectTransform? fill;

    /// <summary>Half the track's length on the canvas: the knob's travel at full tilt.</summary>
    public float halfTrack = 150f;

    /// <summary>The vehicle's tilt steering; the gauge is bright while it is on.</summary>
    public AccelerometerControl? steering;

    public CanvasGroup? group;

    /// <summary>The tilt shown last, −1 (full left) to 1 (full right).</summary>
    public float Shown { get; private set; }

    // After the frame's ticks, so the gauge shows the tilt the vehicle turned by this frame.
    protected override void OnLateUpdate()
    {
        var tilt = Math.Clamp(Host.Input.Acceleration.X, -1f, 1f);
        Shown = tilt;
        if (knob is not null) knob.LocalPosition2D = new Vector2(tilt * halfTrack, knob.LocalPosition2D.Y);
        if (fill is not null)
        {
            var length = MathF.Abs(tilt) * halfTrack;
            fill.Size = new Vector2(length, fill.Size.Y);
            fill.LocalPosition2D = new Vector2(tilt * halfTrack / 2f, fill.LocalPosition2D.Y);
        }
        if (group is not null) group.Alpha = steering is { IsActiveAndEnabled: true } ? 1f : Dimmed;
    }
}
