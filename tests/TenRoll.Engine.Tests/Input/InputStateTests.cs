/*
 * Queues pointer, key and touch events on a headless host's input and checks what a game would
 * read on the frames that follow. Calls such as PressPointer or KeyPress come first, then
 * _t.Frames(1) lets the input take in what fits in one frame, and only then are properties like
 * PointerDown and Touches read. The host and its InputState are set up by the constructor and
 * closed by Dispose. The tests share one rule: a press and its release are shown on different
 * frames, and later events wait so that their order is kept.
 */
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
    public void A_press_and_its_release_within_one_frame_are_seen_on_two_frames_in_a_row()
    {
        _input.PressPointer(new Vector2(100, 50));
        _input.ReleasePointer();
        _input.KeyPress(Key.Escape);
        _input.KeyRelease(Key.Escape);
        // One sample per frame. The flags hold for a single frame, so they must be read right
        // after that frame and before the next.
        var seen = new List<(bool Down, bool Up, bool Held, bool Back, bool KeyUp)>();
        for (var i = 0; i < 4; i++)
        {
            _t.Frames(1);
            seen.Add((_input.PointerDown, _input.PointerUp, _input.PointerHeld, _input.BackKeyDown, _input.GetKeyUp(Key.Escape)));
        }

        // Each waits behind its own release: the key goes down with the button's release.
        Assert.Equal(
            [(true, false, true, false, false), (false, true, false, true, false),
             (false, false, false, false, true), (false, false, false, false, false)],
            seen);
        // The release leaves the position where the press put it, and no event is still waiting
        // once the frames have run.
        Assert.Equal(new Vector2(100, 50), _input.PointerPosition);
        Assert.Equal(0, _input.PendingEvents);
    }

    [Fact]
    public void Quick_clicks_in_a_row_are_each_counted_in_order()
    {
        for (var i = 0; i < 3; i++)
        {
            _input.PressPointer(new Vector2(10 * i, 0));
            _input.ReleasePointer();
        }
        var downs = new List<Vector2>();
        var ups = 0;
        // Three clicks need six frames, as press and release take one each; the two frames left
        // over would show a click counted twice.
        for (var i = 0; i < 8; i++)
        {
            _t.Frames(1);
            if (_input.PointerDown) downs.Add(_input.PointerPosition);
            if (_input.PointerUp) ups++;
            Assert.False(_input.PointerDown && _input.PointerUp);
        }
        Assert.Equal([new Vector2(0, 0), new Vector2(10, 0), new Vector2(20, 0)], downs);
        Assert.Equal(3, ups);
    }

    [Fact]
    public void A_move_after_a_press_waits_a_frame_so_the_press_keeps_its_place()
    {
        _input.PressPointer(new Vector2(5, 5));
        _input.MovePointer(new Vector2(50, 50));
        // Queued behind the move, so the key has to wait with it: frame one shows only the press
        // at (5, 5), frame two shows both the move to (50, 50) and the key.
        _input.KeyPress(Key.Space);
        _t.Frames(1);
        Assert.Equal((true, new Vector2(5, 5), false), (_input.PointerDown, _input.PointerPosition, _input.GetKeyDown(Key.Space)));
        _t.Frames(1);
        Assert.Equal((TouchPhase.Moved, new Vector2(50, 50), true), (_input.GetTouch(0).Phase, _input.PointerPosition, _input.GetKeyDown(Key.Space)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_within_one_frame_is_a_touch_that_begins_then_ends_in_the_next_frame(bool realTouch)
    {
        // Both ways in must give the same phases, since a mouse press stands in for a touch when
        // there is no real one.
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
            // Null stands for a frame with no touch, where GetTouch(0) would have nothing to
            // return.
            phases.Add(_input.TouchCount == 0 ? null : _input.GetTouch(0).Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void Without_a_touchscreen_the_mouse_buttons_are_touches()
    {
        var phases = new List<(int, TouchPhase, Vector2)>();
        // Runs one frame and adds its touches to one flat list, so a frame without touches leaves
        // no trace in it.
        void Frame()
        {
            _t.Frames(1);
            foreach (var touch in _input.Touches) phases.Add((touch.FingerId, touch.Phase, touch.Position));
        }

        _input.PressPointer(new Vector2(10, 20));
        Frame();
        Frame();
        _input.MovePointer(new Vector2(30, 40));
        // The second argument is the button, which comes back as the finger id: button 1 begins as
        // finger 1 while finger 0 moves.
        _input.PressPointer(new Vector2(30, 40), 1);
        Frame();
        _input.ReleasePointer();
        _input.ReleasePointer(1);
        Frame();
        // This last frame must add nothing: both fingers ended on the frame before.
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
        // The mouse button went down on the same frame, yet only finger 3 is listed.
        Assert.Equal([new Touch(3, new Vector2(5, 5), TouchPhase.Began)], _input.Touches);

        _input.TouchUp(3);
        _t.Frames(1);
        Assert.Equal(TouchPhase.Ended, _input.GetTouch(0).Phase);
        _t.Frames(1);
        // The mouse button was never released, but it still does not come into the list once the
        // real touch has gone.
        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void Tilt_is_held_between_minus_one_and_one()
    {
        // No frame is run here: tilt takes effect at once, unlike the queued events. 3 is cut to
        // 1, while -0.25 is in range and is read back unchanged through Acceleration.X.
        _input.SetTilt(3f);
        Assert.Equal(1f, _input.TiltX);
        _input.SetTilt(-0.25f);
        Assert.Equal(-0.25f, _input.Acceleration.X);
    }
}
