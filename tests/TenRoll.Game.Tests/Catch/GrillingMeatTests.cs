/*
 * Checks how pieces cook in GrillingMeat, using a GrillingMeatFixture that runs the app's own
 * scene. Most tests call Held to stop the spawner, lay a Piece with chosen cooking times on a
 * slot, and step time between turns. Each face has its own time, which runs down only while that
 * face is on the grill; turning it off inside its window makes it well done, and letting it run
 * out burns the piece. Outcomes are read from the score, the effects counted by the fixture and
 * the slot's markers, 0 for finished and 1 for burnt.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>The pieces of "GrillingMeat": a face's window, turning, finishing, burning, the sounds, the round's end.</summary>
public class GrillingMeatTests
{
    /// <summary>
    /// With 10 s in all and a window of the last 4, a face is ready from 10 - 4 = 6 s on. At 5.8 s
    /// there are 4.2 s left and it is raw; at 6.2 s there are 3.8 left and it is ready.
    /// </summary>
    [Theory]
    [InlineData(5.8f, false)]
    [InlineData(6.2f, true)]
    [InlineData(9.8f, true)]
    public void A_bottom_face_tapped_off_the_grill_is_well_done_only_between_6_and_10_seconds_for_the_10_4_kind(float after, bool welldone)
    {
        using var game = new TestGame();
        var grill = GrillingMeatFixture.Load(game).Held();
        var meat = grill.Piece(0, 10f, 4f);
        var raw = GrillingMeatFixture.Look(meat, Meat.BottomFace);
        // Piece has already stepped one frame, which is taken off here so that the face has had
        // exactly the wanted time.
        grill.Seconds(after - 1 / 60f);
        Assert.Equal(welldone, game.Host.Find("Test")!.Transform.GetChild(Meat.ReadyEffect).Entity.ActiveSelf);
        Assert.True(meat.Transform.LocalScale.X >= meat.initScale.X);

        grill.Tap(meat);
        Assert.True(meat.b_isRoastingTop && !meat.b_isRoastingBottom, "the top face is on the grill");
        Assert.Equal(welldone, meat.b_isWelldoneBottom);
        Assert.Same(welldone ? meat.cookedMaterial : raw, GrillingMeatFixture.Look(meat, Meat.BottomFace));
        Assert.False(meat.Transform.GetChild(Meat.ReadyEffect).Entity.ActiveSelf);
        // One tap gives one turning sound, either of the two, so the sum is checked and not the
        // name.
        Assert.Equal(1, grill.Played.GetValueOrDefault("Flip") + grill.Played.GetValueOrDefault("Swish"));
    }

    [Fact]
    public void A_face_left_on_past_its_time_burns_the_piece_which_leaves_its_slot_with_the_burnt_marker()
    {
        using var game = new TestGame();
        var grill = GrillingMeatFixture.Load(game).Held();
        var meat = grill.Piece(1, 10f, 4f);
        grill.Seconds(9.9f);
        // The top face is checked although the bottom one is on the grill, because burning changes
        // the look of both.
        Assert.NotSame(meat.burntMaterial, GrillingMeatFixture.Look(meat, Meat.TopFace));
        grill.Seconds(0.15f);
        Assert.Same(meat.burntMaterial, GrillingMeatFixture.Look(meat, Meat.TopFace));
        Assert.Same(meat.burntMaterial, GrillingMeatFixture.Look(meat, Meat.BottomFace));
        // Burnt at about 10.07 s, the piece stays a moment longer before it is removed and its
        // slot shows the marker.
        Assert.True(meat.IsAlive());
        grill.Seconds(0.25f);
        Assert.False(meat.IsAlive());
        Assert.True(grill.Marker(1, 1).ActiveSelf);
        Assert.False(grill.Marker(1, 0).ActiveSelf);
        Assert.Equal(0, grill.Data.score);
        // The marker puts itself away again.
        grill.Seconds(1f);
        Assert.False(grill.Marker(1, 1).ActiveSelf);
    }

    [Fact]
    public void A_face_turned_off_raw_keeps_its_time_and_the_piece_finishes_once_both_faces_came_off_in_their_windows()
    {
        using var game = new TestGame();
        var grill = GrillingMeatFixture.Load(game).Held();
        var meat = grill.Piece(2, 10f, 4f, points: 150f);
        grill.Seconds(2f);
        grill.Turn(meat);
        Assert.False(meat.b_isWelldoneBottom);
        // About 8 s are left on the bottom. The value is kept to show that this time stands still
        // while the top is roasting.
        var bottomLeft = meat.bottom_timeOver;

        // A tap during a turn plays the sound and restarts the pulse, but turns nothing.
        grill.Seconds(6.2f - 0.35f);
        meat.TurnUp();
        Assert.True(meat.b_isWelldoneTop);
        Assert.Equal(bottomLeft, meat.bottom_timeOver);
        grill.Step(2);
        meat.TurnUp();
        Assert.Equal(0f, meat.timer);
        Assert.True(meat.b_isRoastingBottom);
        Assert.Equal(0, grill.Data.score);

        // Waits until the bottom has 3.8 s left, just inside its last 4 seconds, counting from
        // where it stopped before.
        grill.Seconds(meat.bottom_timeOver - 4f + 0.2f);
        grill.Turn(meat);
        // Both flags are cleared once the piece is finished, so they cannot be used to tell that
        // it is done.
        Assert.False(meat.b_isWelldoneBottom || meat.b_isWelldoneTop);
        Assert.Equal(150, grill.Data.score);
        Assert.Equal(1, grill.Played.GetValueOrDefault("Cooked"));
        Assert.True(meat.IsAlive(), "it leaves 0.4 s after it is done");
        // Turn took 0.35 s, so this makes 0.45 s since the finishing turn, past the 0.4 s wait.
        grill.Seconds(0.1f);
        Assert.False(meat.IsAlive());
        Assert.True(grill.Marker(2, 0).ActiveSelf);
        Assert.False(grill.Marker(2, 1).ActiveSelf);
        grill.Seconds(0.5f);
        // The points are given once, at the finishing turn, and not again when the piece leaves.
        Assert.Equal(150, grill.Data.score);
    }

    [Fact]
    public void A_finished_piece_that_burns_before_it_leaves_shows_the_burnt_marker_and_keeps_its_points()
    {
        using var game = new TestGame();
        var grill = GrillingMeatFixture.Load(game).Held();
        var meat = grill.Piece(3, 10f, 4f);
        // The bottom comes off with 0.13 s to go; back on the grill after the finishing turn, it burns at once.
        grill.Seconds(9.85f);
        meat.TurnUp();
        grill.Seconds(6.2f);
        meat.TurnUp();
        grill.Step(1);
        Assert.Equal(100, grill.Data.score);
        // The bottom's 0.13 s run out before the 0.4 s wait is over, so the marker follows the
        // burning while the points already given stay.
        grill.Seconds(0.5f);
        Assert.False(meat.IsAlive());
        Assert.True(grill.Marker(3, 1).ActiveSelf);
        Assert.False(grill.Marker(3, 0).ActiveSelf);
        Assert.Equal(100, grill.Data.score);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_burning_top_face_sounds_burnt_at_once_and_again_at_removal_a_bottom_face_only_at_removal(bool topOnGrill, int sounds)
    {
        using var game = new TestGame();
        var grill = GrillingMeatFixture.Load(game).Held();
        var meat = grill.Piece(4, 3f, 1f);
        var burnsAt = 3f;
        if (topOnGrill)
        {
            grill.Seconds(1f);
            grill.Turn(meat);
            // The top's 3 s start with the turn at 1 s, so it burns at 4 s; 1 s and the 0.35 s of
            // Turn have passed by now.
            burnsAt = 4f - 1.35f;
        }
        grill.Seconds(burnsAt + 0.1f);
        Assert.Equal(topOnGrill ? 1 : 0, grill.Played.GetValueOrDefault("Burnt"));
        // Together with the 0.1 s above this is 0.4 s after burning, enough for the removal and
        // its sound.
        grill.Seconds(0.3f);
        Assert.False(meat.IsAlive());
        Assert.Equal(sounds, grill.Played.GetValueOrDefault("Burnt"));
    }

    [Fact]
    public void At_the_rounds_end_every_piece_goes_and_the_log_says_so_once_for_each_piece_ever_spawned()
    {
        using var game = new TestGame();
        // Held is left out on purpose, since this test needs the spawner to keep filling the
        // slots.
        var grill = GrillingMeatFixture.Load(game);
        Assert.All(grill.Spawner.meatFromPoints, slot => Assert.NotNull(slot.meat));
        // The limit of 31 seconds of frames ends the loop even if the clock never stops.
        for (var i = 0; i < 60 * 31 && GrillingMeat_Timer.isPlaying; i++) game.Host.RunFrames(1);
        game.Host.RunFrames(1);
        // Pieces stay in meatsPool after they are gone, so its count is the number ever spawned,
        // and the log has one line for each of them, even for those burnt long before.
        var spawned = grill.Spawner.meatsPool.Count;
        Assert.True(spawned > grill.Spawner.meatFromPoints.Length, "burnt pieces were replaced");
        Assert.Equal(spawned, game.Log.Lines.Count(l => l.Contains("없앤다.", StringComparison.Ordinal)));
        Assert.All(grill.Spawner.meatsPool, piece => Assert.False(piece.IsAlive()));
        Assert.Equal("Failure", game.Store.GetString("GrillingMeatState"));
        game.Host.RunSeconds(2);
        // Two seconds on, the pool still holds no living piece, so the spawner has stopped as
        // well.
        Assert.Empty(grill.Spawner.meatsPool.FindAll(p => p.IsAlive()));
    }
}
