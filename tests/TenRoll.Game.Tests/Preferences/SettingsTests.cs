/*
 * Checks that the player's settings take effect where they are heard or seen, not just in the
 * store. The volume tests read the mixer's gains after a restart and after clicks in the panel.
 * The two flash tests start an effect with the setting off or on, follow its brightest value frame
 * by frame and compare the peak with a range.
 */
using System.Numerics;
using TenRoll.Engine.Input;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.ShipWitch.Witch;
using TenRoll.Game.Preferences;
using TenRoll.Game.Tests.Catch;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Preferences;

public sealed class SettingsTests
{
    [Fact]
    public void Stored_volumes_reach_the_mixer_at_start_and_a_games_fade_does_not_undo_them()
    {
        // Both games share this uniquely named folder. The first is disposed before the second
        // opens it, so the volumes must come back from what was saved there.
        var folder = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));
        using (var first = new TestGame(dataDir: folder))
        {
            first.Store.SetInt(PlayerSettings.MusicVolume, 50);
            first.Store.SetInt(PlayerSettings.EffectsVolume, 0);
        }
        using var game = new TestGame(dataDir: folder);
        var audio = game.Host.Audio;
        // A stored 50 gives a gain of 0.25 and not 0.5, so the level does not follow the
        // percentage in a straight line.
        Assert.Equal(0.25f, audio.Music.EffectiveGain, 4);
        Assert.Equal(0f, audio.Effects.EffectiveGain);
        // The round framework fades its music through the mixer; the player's level stays on top.
        audio.Mixer.SetFloat(SoundManager.MusicVolume, 0f);
        Assert.Equal(0.25f, audio.Music.EffectiveGain, 4);
        Directory.Delete(folder, true);
    }

    [Fact]
    public void The_panel_stores_and_applies_each_change_at_once_and_escape_closes_it_without_the_quit_question()
    {
        using var game = new TestGame().Start();
        game.Host.RunFrames(2);
        game.Click("SettingsButton");
        game.Host.RunFrames(1);
        Assert.True(game.IsShown("SettingsPanel"));
        Assert.Equal("100", game.Entity("MusicValue").Get<TextLabel>()!.Text);

        // A click moves a volume by 10, so three take the music from 100 to 70 and one takes the
        // effects to 90.
        for (var i = 0; i < 3; i++) game.Click("MusicDown");
        game.Click("EffectsDown");
        game.Entity("FullScreenToggle").Get<Toggle>()!.Flip();
        game.Entity("ReduceFlashesToggle").Get<Toggle>()!.Flip();
        Assert.Equal((70, 90, 1, 1), (game.Store.GetInt(PlayerSettings.MusicVolume), game.Store.GetInt(PlayerSettings.EffectsVolume),
            game.Store.GetInt(PlayerSettings.FullScreen), game.Store.GetInt(PlayerSettings.ReduceFlashes)));
        Assert.Equal(PlayerSettings.LevelOf(70), game.Host.Audio.Music.Level);
        Assert.True(game.Host.Screen.FullScreen);
        Assert.Equal("70", game.Entity("MusicValue").Get<TextLabel>()!.Text);
        // Twelve steps up from 90 would pass 100, so this checks that the volume stops there.
        for (var i = 0; i < 12; i++) game.Click("EffectsUp");
        Assert.Equal(100, game.Store.GetInt(PlayerSettings.EffectsVolume));

        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(1);
        game.Host.Input.KeyRelease(Key.Escape);
        game.Host.RunFrames(1);
        Assert.False(game.IsShown("SettingsPanel"));
        // Escape must be used up by the panel and not open the quit popup as well.
        Assert.False(GameManager.instance!.popup!.ActiveSelf);
    }

    /// <summary>
    /// Without the setting the peak has to reach full alpha, 1, and with it the peak must stay
    /// between 0.2 and 0.3.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 0.2f, 0.3f)]
    public void With_reduced_flashes_a_strike_fades_in_softly_instead_of_flashing_full_red(bool reduced, float least, float most)
    {
        using var game = new TestGame();
        PlayerSettings.SetReduceFlashes(game.Host, reduced);
        // Spawning is off, so the pig placed below is the one animal that can strike.
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var pig = pang.Animal(0, new Vector3(0, 0, 6));
        var flash = pang.Hand.playerHit!;
        pig.HitPlayer();
        // Read before any frame runs, since a flash that starts at its peak could already have
        // faded a little by the next one.
        var brightest = flash.Alpha;
        for (var i = 0; i < 30; i++)
        {
            game.Host.RunFrames(1);
            brightest = MathF.Max(brightest, flash.Alpha);
        }
        Assert.InRange(brightest, least, most);
        Assert.Equal(0f, flash.Alpha);
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 1.2f)]
    public void With_reduced_flashes_the_witchs_death_flash_fades_up_to_a_low_glow(bool reduced, float most)
    {
        using var game = new TestGame().Start();
        PlayerSettings.SetReduceFlashes(game.Host, reduced);
        game.Host.Scenes.LoadNow("WitchGame");
        game.Host.RunFrames(1);
        var ui = WitchUIManager.instance!;
        var light = ui.fireDeathParticleParent!.Transform.GetChild(1).Entity.GetInChildren<Light>(true)!;
        ui.StartRoutine(ui.ShowDeathParticle());
        var brightest = 0f;
        for (var i = 0; i < 70; i++)
        {
            // Counted just while the light is on, because its resting intensity of 4 would
            // otherwise pass for a flash and break the reduced case.
            if (light.IsActiveAndEnabled) brightest = MathF.Max(brightest, light.Intensity);
            game.Host.RunFrames(1);
        }
        // The peak may fall up to a tenth short, as it is sampled once a frame: 3.6 to 4 normally,
        // 1.08 to 1.2 when reduced.
        Assert.InRange(brightest, most * 0.9f, most);
        // The full intensity must be back afterwards, so the reduced glow does not stay on the
        // light.
        Assert.Equal(4f, light.Intensity);
    }
}
