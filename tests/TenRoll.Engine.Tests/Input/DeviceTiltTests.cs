using System.Numerics;
using TenRoll.Engine.Input;

namespace TenRoll.Engine.Tests.Input;

/// <summary>The tilt a desktop's keys, mouse and stick make, a 60-Hz tick at a time.</summary>
public sealed class DeviceTiltTests
{
    private const float Tick = 1f / 60f;
    private const float Width = 1280f;
    private readonly InputState _input = new();

    private float Ticks(int n)
    {
        for (var i = 0; i < n; i++) _input.BeginFrame(Tick, Width);
        return _input.TiltX;
    }

    // Holds a tilt key for so many ticks and lets go; the highest tilt it reached.
    private float Tap(Key key, int held)
    {
        _input.KeyPress(key);
        var peak = 0f;
        for (var i = 0; i < held; i++) peak = MathF.Max(peak, MathF.Abs(Ticks(1)));
        _input.KeyRelease(key);
        return peak;
    }

    [Theory]
    [InlineData(6, 0.1f, 0.16f)]    // a tenth of a second: a small correction
    [InlineData(15, 0.35f, 0.4f)]   // a quarter of a second: well under half
    [InlineData(30, 0.7f, 0.76f)]
    [InlineData(45, 1f, 1f)]        // two thirds of a second and more: full tilt
    public void A_held_key_eases_the_tilt_in_slowly_and_a_released_one_back_quickly(int held, float least, float most)
    {
        Assert.InRange(Tap(Key.Right, held), least, most);
        Ticks(12);
        Assert.Equal(0f, _input.TiltX);
        Assert.Equal(TiltDevice.None, _input.Tilt.Device);
    }

    [Fact]
    public void The_other_key_swings_through_level_quickly_then_out_slowly()
    {
        Tap(Key.D, 45);
        _input.KeyPress(Key.A);
        Assert.InRange(Ticks(10), -0.1f, 0f); // a sixth of a second: from full right to level and a little left
        Assert.Equal(-1f, Ticks(50));
    }

    [Theory]
    [InlineData(640f, 0f)]
    [InlineData(660f, 0f)]       // inside the dead zone in the middle
    [InlineData(1184f, 1f)]      // 85% of the way to the right edge: full
    [InlineData(1400f, 1f)]      // past the picture
    [InlineData(0f, -1f)]
    [InlineData(928f, 0.5f)]     // half way between the dead zone and full
    public void The_mouse_across_the_picture_sets_the_tilt(float x, float tilt) =>
        Assert.Equal(tilt, DeviceTilt.MouseTilt(x, Width), 2);

    [Fact]
    public void The_device_used_last_holds_the_tilt()
    {
        _input.MovePointer(new Vector2(640, 300));
        Ticks(1);
        _input.SetTilt(0.3f);
        _input.MovePointer(new Vector2(650, 300)); // a nudge: not yet the mouse's
        Assert.Equal(0.3f, Ticks(1));
        _input.MovePointer(new Vector2(1000, 300));
        Assert.Equal(DeviceTilt.MouseTilt(1000, Width), Ticks(1));
        Assert.Equal(TiltDevice.Mouse, _input.Tilt.Device);

        _input.KeyPress(Key.Left);
        Ticks(6);
        Assert.Equal(TiltDevice.Keys, _input.Tilt.Device);
        Assert.InRange(_input.TiltX, -0.05f, 0.05f); // from the mouse's tilt back through level
        _input.MovePointer(new Vector2(100, 300)); // the mouse moved while a key steers: the key keeps it
        Assert.InRange(Ticks(1), -0.1f, 0f);

        _input.KeyRelease(Key.Left);
        _input.Tilt.Stick = 0.6f;
        Ticks(1);
        Assert.Equal(TiltDevice.Stick, _input.Tilt.Device);
        Assert.Equal((0.6f - DeviceTilt.StickDeadZone) / (1f - DeviceTilt.StickDeadZone), _input.TiltX, 3);
        _input.Tilt.Stick = 0.05f;
        Assert.Equal(0f, Ticks(1));
    }

    [Fact]
    public void Untouched_devices_leave_the_tilt_the_game_was_given()
    {
        _input.SetTilt(-0.7f);
        Assert.Equal(-0.7f, Ticks(30));
        Tap(Key.Right, 3);
        Ticks(10);
        _input.SetTilt(0.4f);
        Assert.Equal(0.4f, Ticks(5));
    }

    [Fact]
    public void The_mouse_leaving_the_window_gives_the_tilt_back_to_level()
    {
        _input.MovePointer(new Vector2(640, 300));
        Ticks(1);
        _input.MovePointer(new Vector2(1280, 300));
        Assert.Equal(1f, Ticks(1));
        _input.Tilt.PointerInWindow = false;
        Ticks(12);
        Assert.Equal(0f, _input.TiltX);
        Assert.Equal(TiltDevice.None, _input.Tilt.Device);
        _input.SetTilt(0.2f);
        Assert.Equal(0.2f, Ticks(3));
    }
}
