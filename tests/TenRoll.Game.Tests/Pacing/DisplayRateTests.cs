using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Settings;
using TenRoll.Game.Games.Fruit;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Games.ShipWitch.Witch;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Pacing;

/// <summary>
/// A round played through the window's tick loop on displays of 30, 60 and 144 Hz, with the same
/// seed and the same person's input (timed as the slowest display sees it): the round goes the
/// same way on each, tick for tick, and ends with the same result.
/// </summary>
public sealed class DisplayRateTests
{
    private const int RoundTicks = 36 * 60;

    public static TheoryData<string> Games => ["ShipGame", "Fruit Slice", "WitchGame"];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_round_plays_the_same_on_a_30_a_60_and_a_144_Hz_display(string scene)
    {
        var at30 = Play(scene, 30);
        var at60 = Play(scene, 60);
        var at144 = Play(scene, 144);

        Assert.Equal(at60.Trace, at30.Trace);
        Assert.Equal(at60.Trace, at144.Trace);
        Assert.Equal(at60.Record, at30.Record);
        Assert.Equal(at60.Record, at144.Record);
        Assert.Contains("State", at60.Record);
        Assert.NotEqual(at60.Trace[4], at60.Trace[^1]); // the round moved

        // 60 ticks a second of real time on each; drawing at most 60 a second.
        foreach (var (run, pictures) in new[] { (at30, 30), (at60, 60), (at144, 60) })
        {
            Assert.InRange(run.Seconds, RoundTicks / 60.0 - 0.05, RoundTicks / 60.0 + 0.05);
            Assert.InRange(run.Pictures, RoundTicks / 60 * pictures - 2, RoundTicks / 60 * pictures + 2);
        }
    }

    private static Run Play(string scene, double hertz)
    {
        using var game = new TestGame(seed: 21);
        var host = game.Host;
        game.Start();
        host.Step(1f / 60f);
        host.Scenes.LoadNow(scene);
        var display = new FakeDisplay(hertz, Script(scene, host));
        var loop = new TickLoop(host, display) { Poll = display.Poll };
        display.Timeline = loop.Input;
        host.Renderer = display;
        var person = new Person(scene);
        while (person.Ticks < RoundTicks) loop.Frame(RoundTicks - person.Ticks, person);
        host.Renderer = null;
        return new Run(person.Trace, Record(game.Store, scene), display.Now, display.Pictures);
    }

    // What the person does, at moments the slowest display (30 Hz) can see apart.
    private static List<ScriptedInput> Script(string scene, Host host)
    {
        var script = new List<ScriptedInput>();
        var middle = new Vector2(host.Screen.Width / 2f, host.Screen.Height * 0.6f);
        switch (scene)
        {
            case "WitchGame":
                // Quick clicks, press and release within one poll, five a second.
                for (var k = 120; k < 1000; k += 6) script.Add(new(k / 30.0, (t, at) => { t.PressPointer(at, middle); t.ReleasePointer(at); }));
                break;
            case "Fruit Slice":
                // The blade sweeps across the screen and back, again and again.
                for (var k = 0; k < 1080; k++)
                {
                    var x = 80 + 1120 * Math.Abs(k % 40 - 20) / 20f;
                    var y = 250 + 200 * MathF.Sin(k / 13f);
                    script.Add(new(k / 30.0, (t, at) => t.MovePointer(at, new Vector2(x, y))));
                }
                break;
            default:
                // Down the channel past the fish with a nudge each way, then a turn at its end.
                foreach (var (key, from, to) in new[] { (Key.Left, 240, 244), (Key.Right, 270, 274), (Key.D, 318, 342) })
                {
                    script.Add(new(from / 30.0, (t, at) => t.KeyPress(at, key)));
                    script.Add(new(to / 30.0, (t, at) => t.KeyRelease(at, key)));
                }
                break;
        }
        return script;
    }

    private static string Record(ISettingsStore store, string scene)
    {
        var json = SettingsJson.Write(store);
        return scene + ": " + json;
    }

    // A look at the round every half second.
    private sealed class Person(string scene) : ITickObserver
    {
        public List<string> Trace { get; } = [];
        public int Ticks { get; private set; }

        public void BeforeTick(Host host) { }

        public void AfterTick(Host host)
        {
            if (++Ticks % 30 != 0) return;
            Trace.Add(host.Scenes.Active.Name + ": " + scene switch
            {
                "WitchGame" => $"{WitchDataManager.instance?.score}",
                "Fruit Slice" => $"{FruitDataManager.Instance?.score}",
                _ => $"{ShipDateManager.instance?.score} {host.Find("Ship")?.Transform.Position}",
            } + $" tilt {host.Input.TiltX:0.###}");
        }
    }

    private sealed record Run(List<string> Trace, string Record, double Seconds, int Pictures);
}
