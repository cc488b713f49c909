using System.Numerics;
using TenRoll.Engine.Input;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly InputState _input;

    public InputStateTests()
    {
        _t.LoadNow();
        _input = _t.Host.Input;
    }

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_press_and_a_release_within_one_frame_are_both_seen_for_that_frame_only()
    {
        _input.PressPointer(new Vector2(100, 50));
        _input.ReleasePointer();
        _input.KeyPress(Key.Escape);
        _input.KeyRelease(Key.Escape);
        _t.Frames(1);

        Assert.Equal((true, true, false), (_input.PointerDown, _input.PointerUp, _input.PointerHeld));
        Assert.Equal(new Vector2(100, 50), _input.PointerPosition);
        Assert.True(_input.BackKeyDown);
        Assert.True(_input.GetKeyUp(Key.Escape));

        _t.Frames(1);
        Assert.Equal((false, false, false, false), (_input.PointerDown, _input.PointerUp, _input.BackKeyDown, _input.GetKey(Key.Escape)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_within_one_frame_is_a_touch_that_begins_then_ends_in_the_next_frame(bool realTouch)
    {
        if (realTouch)
        {
            _input.TouchDown(0, new Vector2(8, 8));
            _input.TouchUp(0);
        }
        else
        {
            _input.PressPointer(new Vector2(8, 8));
            _input.ReleasePointer();
        }
        var phases = new List<TouchPhase?>();
        for (var i = 0; i < 3; i++)
        {
            _t.Frames(1);
            phases.Add(_input.TouchCount == 0 ? null : _input.GetTouch(0).Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void Without_a_touchscreen_the_mouse_buttons_are_touches()
    {
        var phases = new List<(int, TouchPhase, Vector2)>();
        void Frame()
        {
            _t.Frames(1);
            foreach (var touch in _input.Touches) phases.Add((touch.FingerId, touch.Phase, touch.Position));
        }

        _input.PressPointer(new Vector2(10, 20));
        Frame();
        Frame();
        _input.MovePointer(new Vector2(30, 40));
        _input.PressPointer(new Vector2(30, 40), 1);
        Frame();
        _input.ReleasePointer();
        _input.ReleasePointer(1);
        Frame();
        Frame();

        Assert.Equal(
            [(0, TouchPhase.Began, new Vector2(10, 20)), (0, TouchPhase.Stationary, new Vector2(10, 20)),
             (0, TouchPhase.Moved, new Vector2(30, 40)), (1, TouchPhase.Began, new Vector2(30, 40)),
             (0, TouchPhase.Ended, new Vector2(30, 40)), (1, TouchPhase.Ended, new Vector2(30, 40))],
            phases);
    }

    [Fact]
    public void Real_touches_replace_the_mouse_in_the_touch_list()
    {
        _input.TouchDown(3, new Vector2(5, 5));
        _input.PressPointer(new Vector2(90, 90));
        _t.Frames(1);
        Assert.Equal([new Touch(3, new Vector2(5, 5), TouchPhase.Began)], _input.Touches);

        _input.TouchUp(3);
        _t.Frames(1);
        Assert.Equal(TouchPhase.Ended, _input.GetTouch(0).Phase);
        _t.Frames(1);
        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void Tilt_is_held_between_minus_one_and_one()
    {
        _input.SetTilt(3f);
        Assert.Equal(1f, _input.TiltX);
        _input.SetTilt(-0.25f);
        Assert.Equal(-0.25f, _input.Acceleration.X);
    }
}
