/*
 * Checks the course of a Mosquito round: the lamp's blackout cycle, the clean-up after a win and
 * the move to the next scene after a loss. Each test builds its own seeded game, loads the scene
 * through MosquitoPlay and moves time on in measured steps, then reads scene objects and stored
 * result keys. The steps add up, so changing one shifts all the checks after it.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Mosquito;

public class MosquitoRoundTests
{
    [Fact]
    public void The_lamp_goes_out_for_its_blackout_with_the_switch_sound_and_comes_back()
    {
        using var game = new TestGame(seed: 11);
        var play = MosquitoPlay.Load(game);
        var flicker = play.Flicker;
        var light = flicker.lightSource!;
        game.Host.RunSeconds(3);
        Assert.True(light.Enabled, "the light stays on during the count-down");
        play.Started();
        var sfx = SoundManager.Instance!.sfx!;
        // Looks 0.1 seconds before the switch-off is due and again 0.1 seconds after it.
        game.Host.RunSeconds(flicker.secondsInbetween - 0.1);
        Assert.True(light.Enabled);
        game.Host.RunSeconds(0.2);
        Assert.False(light.Enabled);
        Assert.True(sfx.OneShotCount > 0);
        // The run is about 0.1 seconds into the blackout, so waiting its full length ends 0.1
        // seconds after the light returns.
        game.Host.RunSeconds(flicker.secondsLightsOut);
        Assert.True(light.Enabled);
        // From 0.1 seconds into the lit phase, this stops 0.1 seconds short of the next blackout,
        // and the 0.3 seconds below end 0.2 seconds inside it.
        game.Host.RunSeconds(flicker.secondsInbetween - 0.2);
        Assert.True(light.Enabled);
        game.Host.RunSeconds(0.3);
        Assert.False(light.Enabled);
        flicker.StopFlicker();
        Assert.True(light.Enabled);
        game.Host.RunSeconds(8);
        Assert.True(light.Enabled);
    }

    [Fact]
    public void A_won_round_stops_the_spawner_removes_every_insect_and_lights_the_lamp()
    {
        using var game = new TestGame(seed: 12);
        var play = MosquitoPlay.Load(game).Started();
        // This moment falls in a blackout, so a lit lamp after the win shows that the win itself
        // relit it.
        game.Host.RunSeconds(6.2);
        Assert.False(play.Flicker.lightSource!.Enabled);
        // Taken before the win, because the pool is emptied by it and these entities could not be
        // found there afterwards.
        var insects = play.LiveInsects();
        Assert.NotEmpty(insects);
        play.Score.Add(play.Score.highscore);
        game.Host.RunFrames(1);
        Assert.Equal("", game.Store.GetString("MosquitoState"));
        game.Host.RunFrames(4);
        Assert.Equal("Success", game.Store.GetString("MosquitoState"));
        Assert.All(insects, i => Assert.True(i.Entity.IsDestroyed));
        Assert.Empty(play.Spawner.pool);
        Assert.True(play.Flicker.lightSource!.Enabled);
        game.Host.RunSeconds(3);
        Assert.Empty(play.Spawner.pool);
        // The stored time stops at the win, about 6.2 seconds in, and leaves out the 3 seconds run
        // since.
        Assert.InRange(game.Store.GetFloat("MosquitoTime"), 6f, 6.5f);
        Assert.Equal("Fantastic", game.Store.GetString("MosquitoLevel"));
    }

    [Fact]
    public void A_round_without_slaps_is_lost_and_grey_after_it_and_the_play_moves_on_about_5_seconds_later()
    {
        using var game = new TestGame(seed: 13);
        var play = MosquitoPlay.Load(game).Started();
        game.Host.RunSeconds(30.1);
        Assert.Equal("Failure", game.Store.GetString("MosquitoState"));
        Assert.Empty(play.LiveInsects());
        game.Host.RunSeconds(2);
        Assert.True(game.Host.Render.EffectiveSaturation < -90f, "the lost round fades to grey");
        // This reaches 34.9 seconds after the start and the next step 35.3, so the scene change
        // must fall between them.
        game.Host.RunSeconds(2.8);
        Assert.Equal("Mosquito", game.Host.Scenes.Active.Name);
        game.Host.RunSeconds(0.4);
        Assert.NotEqual("Mosquito", game.Host.Scenes.Active.Name);
    }
}
