/*
 * Checks what a tap does in the WitchGame scene: when it counts, which inputs make one, and which
 * effects each score stage sets off. Input is queued on the host and takes effect at the next
 * step, so every check follows at least one step. The stage tests go through Scored, which starts
 * play and places the score below a threshold, and then the local Tap, whose 100 points cross it.
 * Shown, Flash and ShownSparkles read the effects back as plain active flags.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Game.Games.ShipWitch.Witch;

namespace TenRoll.Game.Tests.ShipWitch;

public class WitchTapTests
{
    private static WitchDataManager Data => WitchDataManager.instance!;
    private static WitchUIManager Ui => WitchUIManager.instance!;
    private static bool Playing => WitchGameManager.instance!.gamePlay;

    [Fact]
    public void Taps_during_the_count_do_not_count_and_the_first_tap_of_play_is_worth_100()
    {
        using var round = new TimedScene("WitchGame");
        // The count lasts about 240 frames, so the limit of 400 leaves room. The loop ends after
        // the step that starts play, and the score of 0 shows that even the tap given for that
        // frame did not count.
        for (var i = 0; i < 400 && !Playing; i++)
        {
            round.Tap();
            round.Step();
        }
        Assert.True(Playing);
        Assert.Equal(0, Data.score);
        round.Tap();
        round.Step();
        Assert.Equal(100, Data.score);
        Assert.Equal("100", Ui.score!.Text);
        Assert.Equal(1, ShownSparkles());
    }

    [Fact]
    public void Two_presses_in_one_frame_count_once()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        var input = round.Host.Input;
        // Both presses are queued before a single step, so they fall in the same frame and are
        // worth 100, not 200.
        input.PressPointer(new Vector2(300, 400));
        input.ReleasePointer();
        input.PressPointer(new Vector2(900, 400));
        input.ReleasePointer();
        round.Step();
        Assert.Equal(100, Data.score);
        // An extra frame shows that the second press was dropped and not kept for later.
        round.Step();
        Assert.Equal(100, Data.score);
    }

    [Fact]
    public void Space_and_the_letters_tap_too_but_one_tap_a_frame_still_counts_once()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        var input = round.Host.Input;
        // Each key is released before the next goes down, so the four presses are four separate
        // taps: 4 × 100 = 400.
        foreach (var key in new[] { Key.Space, Key.F, Key.J, Key.A })
        {
            input.KeyPress(key);
            round.Step();
            input.KeyRelease(key);
            round.Step();
        }
        Assert.Equal(400, Data.score);
        // Two hands and the mouse on one frame: one tap.
        input.KeyPress(Key.D);
        input.KeyPress(Key.K);
        input.PressPointer(new Vector2(600, 400));
        round.Step();
        Assert.Equal(500, Data.score);
        round.Step(); // held keys are no new taps
        Assert.Equal(500, Data.score);
    }

    [Fact]
    public void A_sparkle_shows_for_a_second_and_a_half()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        round.Tap();
        round.Step();
        Assert.Equal(1, ShownSparkles());
        // The sparkle has now been up for about 1.4 s and must still show; 0.2 s more takes it
        // past its 1.5 s.
        round.Host.RunSeconds(1.4);
        Assert.Equal(1, ShownSparkles());
        round.Host.RunSeconds(0.2);
        Assert.Equal(0, ShownSparkles());
    }

    [Fact]
    public void At_3000_the_fire_and_first_bubbles_show_the_red_spider_drops_and_the_bubbling_starts()
    {
        using var round = Scored(2900);
        // Confirms the size that Scored set, so the full size after the tap can only come from
        // reaching the stage.
        Assert.Equal(Vector3.One * 0.8f, Ui.fireParticle!.Transform.LocalScale);
        Tap(round);
        Assert.Equal(Vector3.One, Ui.fireParticle!.Transform.LocalScale);
        Assert.Equal([true, false, false], Shown(Ui.bubbleParticle));
        Assert.Equal([false, false], Shown(Ui.smokeParticle));
        Assert.True(WitchSoundManager.instance!.bubbleAudio!.IsPlaying);
        round.Step(30);
        // The red spider rests at 0.15 and the blue one at 0.16, so a lower Y means it has begun
        // to drop, and an unchanged 0.16 means it has not.
        Assert.True(Ui.spiderRed!.Transform.LocalPosition.Y < 0.15f);
        Assert.Equal(0.16f, Ui.spiderBlue!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void At_12000_the_thick_smoke_takes_over_and_the_fire_stays()
    {
        using var round = Scored(11900);
        Tap(round);
        Assert.Equal(Vector3.One * 1.2f, Ui.fireParticle!.Transform.LocalScale);
        Assert.Equal([false, true, false], Shown(Ui.bubbleParticle));
        Assert.Equal([false, true], Shown(Ui.smokeParticle));
    }

    [Fact]
    public void At_15000_only_the_blue_spider_starts()
    {
        using var round = Scored(14900);
        Tap(round);
        Assert.Equal(Vector3.One * 1.5f, Ui.fireParticle!.Transform.LocalScale);
        // The flash belongs to the 8000 stage, so crossing 15000 must not set it off.
        Assert.False(Flash().ActiveSelf);
        round.Step(30);
        Assert.True(Ui.spiderBlue!.Transform.LocalPosition.Y < 0.16f);
        Assert.Equal(0.15f, Ui.spiderRed!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void At_8000_the_fire_death_flashes_for_a_second()
    {
        using var round = Scored(7900);
        Tap(round);
        Assert.True(Flash().ActiveSelf);
        round.Host.RunSeconds(1.05);
        Assert.False(Flash().ActiveSelf);
    }

    [Fact]
    public void Above_19999_only_the_smoke_is_set()
    {
        using var round = Scored(17900);
        Tap(round);
        Assert.Equal(Vector3.One * 1.8f, Ui.fireParticle!.Transform.LocalScale);
        // Switches off by hand what the 18000 stage had shown. After the jump to 20000 the smoke
        // comes back but the bubbles do not, which shows that only the smoke is set up there.
        Ui.smokeParticle[1].SetActive(false);
        Ui.bubbleParticle[2].SetActive(false);
        Data.score = 19900;
        Tap(round);
        Assert.Equal(Vector3.One * 1.8f, Ui.fireParticle!.Transform.LocalScale);
        Assert.Equal([false, false, false], Shown(Ui.bubbleParticle));
        Assert.Equal([false, true], Shown(Ui.smokeParticle));
    }

    /// <summary>The round in play with the score set just below a stage, and a target out of reach.</summary>
    private static TimedScene Scored(int score)
    {
        var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        // With the usual target of 15000 the round would end before the higher stages could be
        // reached.
        Data.totalScroe = 100000;
        Data.score = score;
        // The scene starts with the fire a little smaller than a round's first size.
        Ui.fireParticle!.Transform.LocalScale = Vector3.One * 0.8f;
        return round;
    }

    private static void Tap(TimedScene round)
    {
        round.Tap();
        round.Step(2); // the press, then its release
    }

    private static Entity Flash() => Ui.fireDeathParticleParent!.Transform.GetChild(1).Entity;

    /// <summary>
    /// Keeps the list's order, so [true, false, false] means that just the first entry is showing.
    /// </summary>
    private static bool[] Shown(List<Entity> entries) => [.. entries.Select(e => e.ActiveSelf)];

    private static int ShownSparkles() => Ui.scoreUpParticle.Count(e => e.ActiveSelf);
}
