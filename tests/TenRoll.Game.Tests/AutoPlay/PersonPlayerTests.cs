/*
 * Checks the person-like player from the receiving end, by what the game's input reports and not
 * by what the player meant to do. PressWatch joins the host as a frame system and keeps the
 * shortest gap and hold of a whole round, while the tilt test compares the input's tilt with the
 * pointer position frame by frame.
 */
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.AutoPlay;

/// <summary>The built-in player held to a person's limits, watched from the game's side of the input.</summary>
public class PersonPlayerTests
{
    [Theory]
    [InlineData("WitchGame", "Withc", 1)]
    [InlineData("Starship", "Starship", 2)]
    [InlineData("ShipGame", "Ship", 3)]
    [InlineData("CatchPang", "CatchPang", 3)]
    public void It_wins_pressing_at_most_eight_times_a_second_each_press_held_50_ms(string scene, string prefix, int seed)
    {
        // The flag is static and outlives a game, so a value left by an earlier test is cleared
        // first.
        FishCtrl.colldierShip = false;
        using var game = new TestGame(seed, autoplay: true, player: BuiltInPlayer.Person);
        var watch = new PressWatch(game.Host);
        // Added before the scene loads, so the round's first press is seen too.
        game.Host.AddSystem(watch);
        game.Host.Scenes.LoadNow(scene);
        game.Host.RunSeconds(36);

        Assert.Equal("Success", game.Host.Settings.GetString(prefix + "State"));
        Assert.True(watch.Presses > 0);
        // The millisecond of slack absorbs rounding in times added up frame by frame.
        Assert.True(watch.ShortestGap >= PersonLimits.PressGap - 1e-3, $"two presses {watch.ShortestGap:0.000} s apart");
        Assert.True(watch.ShortestHold >= PersonLimits.MinHold - 1e-3, $"a press held {watch.ShortestHold:0.000} s");
    }

    [Theory]
    [InlineData("CarRace", 1)]
    [InlineData("ShipGame", 2)]
    public void It_tilts_only_with_the_mouse_the_game_turns_into_tilt(string scene, int seed)
    {
        using var game = new TestGame(seed, autoplay: true, player: BuiltInPlayer.Person);
        game.Host.Scenes.LoadNow(scene);
        game.Host.RunSeconds(8);
        var input = game.Host.Input;
        Assert.Equal(TiltDevice.Mouse, input.Tilt.Device);
        for (var i = 0; i < 60; i++)
        {
            game.Host.Step(1f / 60f);
            Assert.Equal(DeviceTilt.MouseTilt(input.PointerPosition.X, game.Host.Screen.Width), input.TiltX);
        }
    }

    // Every press of a button or key the game sees, and how long it is held.
    private sealed class PressWatch(Host host) : IFrameSystem
    {
        /// <summary>
        /// When each button or key now held went down, by its code.
        /// </summary>
        private readonly Dictionary<int, double> _down = [];
        /// <summary>
        /// Makes the first press's gap infinite, so it can never count as the shortest.
        /// </summary>
        private double _last = double.NegativeInfinity;

        public int Presses { get; private set; }
        public double ShortestGap { get; private set; } = double.MaxValue;
        public double ShortestHold { get; private set; } = double.MaxValue;

        public void BeforeUpdate()
        {
            var input = host.Input;
            // Unscaled, so gaps and holds stay true when the game slows or stops its own time.
            var now = host.Time.UnscaledTime;
            // The mouse button gets -1, apart from the key codes, which start after Key.None.
            Edge(-1, input.GetMouseButtonDown(0), input.GetMouseButtonUp(0), now);
            for (var k = Key.None + 1; k < Key.Count; k++) Edge((int)k, input.GetKeyDown(k), input.GetKeyUp(k), now);
        }

        private void Edge(int code, bool down, bool up, double now)
        {
            // The release comes first: if a key is let go and pressed again in one frame, the old
            // hold is measured before its start time is replaced.
            if (up && _down.Remove(code, out var at)) ShortestHold = Math.Min(ShortestHold, now - at);
            if (!down) return;
            Presses++;
            // The gap runs across all keys and the mouse button together: a key at 1.00 s and a
            // click at 1.10 s count as 0.10.
            ShortestGap = Math.Min(ShortestGap, now - _last);
            _last = now;
            _down[code] = now;
        }
    }
}
