/*
 * Runs a round put together by ClassicRoundScene through the real sequencer, from the count-down
 * to the end panels and the next scene. Play swaps the assembled scene into the registry under a
 * known name, fixes the order of games and enters the first one. The tests then advance the host
 * by seconds and check what is shown, stored and heard, so their waits depend on the lengths of
 * the count-down and the end panels.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.UI;
using TenRoll.Game.Content;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Games.Classic.Scenery;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Scenes;
using TenRoll.Game.Sounds;
using TenRoll.Game.Tests.Fixtures;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Tests.Classic;

public class ClassicRoundSceneTests
{
    /// <summary>
    /// The registry callback sets the round only when the scene is built, so the scene must be
    /// entered and some frames run before it can be returned.
    /// </summary>
    private static ClassicRound Play(TestGame game)
    {
        ClassicRound? round = null;
        game.Host.Scenes.Registry.Replace("Mosquito", scene => round = ClassicRoundScene.Add<AppManager, MosqouitoSceneChange>(scene,
            new ClassicRoundSetup("Mosquito", "Slap the mosquitoes before they bite") { Target = 5, Music = SoundRecipes.UpbeatBed() }));
        game.Start();
        // The fixed order makes the first play entry 8, the replaced Mosquito scene, and the
        // second entry 7, which the first test expects to be Basketball.
        game.Sequencer.randomNum = [8, 7, 9, 10, 1, 2, 3, 4, 5, 6];
        game.Sequencer.SceneMove(0);
        game.Host.RunFrames(3);
        return round!;
    }

    [Fact]
    public void The_pieces_run_a_round_from_its_count_down_to_the_next_game()
    {
        using var game = new TestGame();
        var round = Play(game);
        Assert.True(game.IsShown("CountdownPanel") && game.IsShown("Intro"));
        Assert.Equal("MosquitoTitle", round.Countdown.image!.Sprite!.Name);
        game.Host.RunSeconds(1);
        Assert.True(game.IsShown("Tutorial"));
        Assert.Equal("3", round.Countdown.image.Sprite!.Name);
        // Together with the second above, 4.2 seconds take the round past its title and numbers.
        game.Host.RunSeconds(3.2);
        Assert.False(game.IsShown("CountdownPanel") || game.IsShown("Tutorial") || game.IsShown("Intro"));
        Assert.True(game.IsShown("Score") && game.IsShown("Clock") && game.IsShown("Target"));
        Assert.Equal("5", game.Entity("TargetText").Get<TextLabel>()!.Text);

        game.Host.RunSeconds(2);
        // Five points reach the target of 5 after about two seconds of play, early enough for the
        // best grade.
        round.Score.Add(5);
        game.Host.RunFrames(3);
        Assert.True(game.IsShown("WinPanel") && game.IsShown("StatsPanel") && game.IsShown("Fireworks") && game.IsShown("FantasticPan"));
        Assert.Equal(GradeScale.Fantastic.GradePicture, game.Entity("Grade").Get<Image>()!.Sprite!.Name);
        Assert.Equal("5", game.Entity("ScoreValue").Get<TextLabel>()!.Text);
        Assert.Equal("Fantastic", game.Store.GetString("MosquitoLevel"));
        Assert.Equal(39, game.Energy.diamondSu);

        // The two waits bracket the hand-off: about 4.95 seconds after the win the scene is still
        // there, and 0.2 later the next one is active.
        game.Host.RunSeconds(4.9);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
        game.Host.RunSeconds(0.2);
        Assert.Equal("Basketball", game.Host.Scenes.Active.Name);
        Assert.Equal(1, game.Sequencer.gamePlayNum);
    }

    [Fact]
    public void A_lost_round_shows_time_up_and_the_red_over()
    {
        using var game = new TestGame();
        var round = Play(game);
        // The count-down is still showing here, so the shorter length is in place before the clock
        // starts.
        round.Timer.roundLength = 2;
        // This covers about 4.2 seconds of count-down and 2 of play, and stops before the end
        // panels give way to the next game.
        game.Host.RunSeconds(7.5);
        Assert.True(game.IsShown("LosePanel") && game.IsShown("StatsPanel"));
        Assert.False(game.IsShown("WinPanel") || game.IsShown("Fireworks"));
        Assert.Equal(Timer.OverText, game.Entity("TimeValue").Get<TextLabel>()!.Text);
        Assert.Equal(SoundManager.SilentDb, Music(game));
    }

    private static float Music(TestGame game)
    {
        game.Host.Audio.Mixer.GetFloat(SoundManager.MusicVolume, out var db);
        return db;
    }
}
