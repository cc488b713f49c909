/*
 * Pins down how the Ice Tiger and GrillingMeat managers behave where they differ from CatchPang's:
 * the round-start event, time format, medal, sound pool and stopping of effects. The tests drive a
 * CatchRound loaded under the game's scene name, and that name selects which game's managers are
 * exercised. RoundStart is static, so the tests add and remove their handlers through Subscribe,
 * around the whole round.
 */
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>Where the Ice Tiger and GrillingMeat copies of the managers part from CatchPang's.</summary>
public class FamilyDifferenceTests
{
    [Theory]
    [InlineData("Ice Tiger")]
    [InlineData("GrillingMeat")]
    public void The_tap_games_announce_the_round_start_after_the_count_down(string scene)
    {
        using var game = new TestGame();
        var starts = 0;
        void Count() => starts++;
        // Subscribed before the scene loads, so a start announced too early would be caught by the
        // check for 0.
        Subscribe(scene, Count, true);
        try
        {
            var round = CatchRound.Load(game, scene);
            Assert.Equal(0, starts);
            round.Started();
            game.Host.RunFrames(2);
            Assert.Equal(1, starts);
            // The log line prints the event's delegate, which reads System.Action once a handler
            // is attached.
            Assert.True(game.Log.Contains("RoundStart : System.Action"));
            Assert.True(game.Log.Contains("RoundStart Invoke"));
        }
        finally
        {
            Subscribe(scene, Count, false);
        }
    }

    [Fact]
    public void With_no_one_listening_the_round_start_is_only_written_down()
    {
        using var game = new TestGame();
        CatchRound.Load(game, "Ice Tiger").Started();
        game.Host.RunFrames(2);
        // Without a handler the delegate is null and prints as nothing, so the line must end right
        // after the colon and space.
        Assert.Contains(game.Log.Lines, l => l.EndsWith("RoundStart : ", StringComparison.Ordinal));
        Assert.False(game.Log.Contains("RoundStart Invoke"));
    }

    /// <summary>
    /// The time used is 30 - 12.4 = 17.6, picked for its trailing zero: Ice Tiger drops it and
    /// GrillingMeat keeps it. Only Ice Tiger of these two shows the celebration.
    /// </summary>
    [Theory]
    [InlineData("Ice Tiger", "IceTiger", "17:6", true)]
    [InlineData("GrillingMeat", "GrillingMeat", "17:60", false)]
    public void Their_wins_store_under_their_keys_without_a_medal(string scene, string prefix, string used, bool celebration)
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game, scene).Started();
        round.RunClockTo(12.6f);
        round.Data.AddScore(12);
        // A single step of 0.2 s, so the round ends with 12.4 s left, in the Awesome band.
        round.RunClockTo(12.4f);
        game.Host.RunFrames(2);
        Assert.Equal("Success", game.Store.GetString(prefix + "State"));
        Assert.Equal(12.4f, game.Store.GetFloat(prefix + "Time"), 3);
        Assert.Equal("12", game.Store.GetString(prefix + "Score"));
        Assert.Equal("Awesome", game.Store.GetString(prefix + "Level"));
        Assert.Equal(used, round.Data.SuccessTime!.Text);
        Assert.Equal("Textures/Level/Amazing", round.Ui.Level!.Sprite?.Name);
        Assert.Null(round.Medal.Sprite);
        Assert.Equal(celebration, round.Celebration.ActiveSelf);
        // Shows that the win did not write to CatchPang's key.
        Assert.Equal("", game.Store.GetString("CatchPangState"));
    }

    [Fact]
    public void Ice_Tiger_drops_effects_silently_and_stops_only_the_warning()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game, "Ice Tiger").Started();
        // Below 5 s the warning holds one player and Long takes the other, so ClearSFX finds none
        // free and NoSuchSound is unknown. CatchPang logs a message in both cases; here neither
        // appears.
        round.RunClockTo(4.5f);
        round.Sound.PlaySE(CatchRound.Long);
        round.Sound.PlaySE("ClearSFX");
        round.Sound.PlaySE("NoSuchSound");
        Assert.False(game.Log.Contains("모든 효과음이 사용중!") || game.Log.Contains("등록된 효과음이 없습니다!"));
        Assert.True(round.Playing("Limit5sec") && round.Playing(CatchRound.Long));
        round.Data.AddScore(10);
        game.Host.RunFrames(1);
        Assert.False(round.Playing("Limit5sec"));
        // Long survives the win because Ice Tiger stops the warning by itself, where CatchPang
        // silences every effect.
        Assert.True(round.Playing(CatchRound.Long));
    }

    [Fact]
    public void GrillingMeat_grills_after_the_count_down_and_stops_the_warning_a_frame_after_the_target()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game, "GrillingMeat");
        Assert.True(game.Log.Contains("UIManager Start"));
        Assert.True(round.Music.IsPlaying);
        // The grilling loop waits for the round, while the music already plays during the
        // count-down.
        Assert.False(round.Grilling.IsPlaying);
        round.Started();
        Assert.True(round.Grilling.IsPlaying);
        Assert.Equal("Grill", round.Grilling.Clip?.Name);

        round.RunClockTo(4.5f);
        round.Sound.PlaySE(CatchRound.Long);
        round.Data.AddScore(10);
        // The stop comes one frame later than in the other two games, so the target frame and the
        // one after it are checked apart.
        game.Host.RunFrames(1);
        Assert.True(round.Playing("Limit5sec"), "still sounding in the frame of the target");
        game.Host.RunFrames(1);
        Assert.False(round.Playing("Limit5sec") || round.Playing(CatchRound.Long));

        var sound = (GrillingMeat_SoundManager)round.Sound;
        // One call sets the volume of both loops, the music and the grilling.
        sound.bgmPlayerVolumeControll(0f);
        Assert.Equal(0f, round.Music.Volume);
        Assert.Equal(0f, round.Grilling.Volume);
    }

    [Theory]
    [InlineData("CatchPang")]
    [InlineData("Ice Tiger")]
    [InlineData("GrillingMeat")]
    public void Leaving_for_the_main_screen_stops_the_music(string scene)
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game, scene).Started();
        round.Sound.PlaySE(CatchRound.Long);
        // App is typed as Behaviour, which the three app managers share, so each has to be matched
        // to its own type to reach SceneLoad.
        switch (round.App)
        {
            case CatchPang_AppManager a: a.SceneLoad(); break;
            case IceTiger_AppManager a: a.SceneLoad(); break;
            case GrillingMeat_AppManager a: a.SceneLoad(); break;
        }
        Assert.False(round.Music.IsPlaying || round.Grilling.IsPlaying);
        // GrillingMeat also stops the effects on leaving; in the other two Long is still playing.
        // This is read before any further frame, while the round's players still exist.
        Assert.Equal(scene == "GrillingMeat", !round.Playing(CatchRound.Long));
        game.Host.RunFrames(2);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void Only_the_three_pitches_change_the_music()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game);
        var sound = (CatchPang_SoundManager)round.Sound;
        sound.bgmPlayerPitchControll(1.05f);
        // 1.2 is not an accepted pitch, so the music stays at the 1.05 set just before.
        sound.bgmPlayerPitchControll(1.2f);
        Assert.Equal(1.05f, round.Music.Pitch);
    }

    /// <summary>
    /// Any name other than "Ice Tiger" goes to GrillingMeat's event. Removal works because
    /// delegates made from the same local function compare equal.
    /// </summary>
    private static void Subscribe(string scene, Action handler, bool add)
    {
        if (scene == "Ice Tiger")
        {
            if (add) IceTiger_AppManager.RoundStart += handler;
            else IceTiger_AppManager.RoundStart -= handler;
        }
        else if (add) GrillingMeat_AppManager.RoundStart += handler;
        else GrillingMeat_AppManager.RoundStart -= handler;
    }
}
