/*
 * Runs the catch and witch result countdowns on hand-built ring entities inside a started headless
 * game whose ads fail to load. Adding the component to an active ring starts the count, which
 * takes a diamond and moves on with the host's frames. Once the ring is empty the end event is
 * raised on every frame, and it is the listener's job to switch the ring off. A logging sound
 * component records what the catch countdown asks of the sound, in order.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Games.ShipWitch.Witch;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

public class FamilyCountdownTests
{
    [Theory]
    [InlineData("Success Screen")]
    [InlineData("Fail Screen")]
    public void A_catch_game_s_countdown_quiets_the_music_plays_its_panel_s_sound_and_raises_its_end_until_stopped(string panel)
    {
        using var game = new TestGame(ads: "fail").Start();
        game.Host.RunFrames(1);
        game.Energy.diamondSu = 3;
        // The sound component has to exist before the countdown's first frame, since the first two
        // calls are expected right after it.
        var sound = game.Host.CreateEntity("SoundManager").Add<SoundLog>();
        var parent = game.Host.CreateEntity(panel);
        var ring = parent.CreateChild("Ring");
        ring.Add<Image>();
        var countdown = ring.Add<CatchPang_Transitioner>();
        var ends = 0;
        countdown.onTransition.AddListener(() => ends++);
        game.Host.RunFrames(1);
        Assert.Equal(["volume 0", "after " + panel], sound.Calls);
        // The first frame already counts: 5.2 less one sixtieth leaves about 5.183.
        Assert.Equal(5.2f - 1f / 60f, countdown.b, 4);
        Assert.Equal(2, game.Energy.diamondSu);

        game.Host.RunSeconds(3);
        Assert.Contains("여기 안지나가나?", game.Log.Lines);
        // With the earlier frame this makes about 5.32 seconds, past the 5.2 the ring holds, so
        // several frames run with it empty.
        game.Host.RunSeconds(2.3);
        Assert.Equal(["volume 0", "after " + panel, "volume 1", "stop"], sound.Calls[..4]);
        Assert.True(ends > 1, "raised every frame while the ring is empty");
        ring.SetActive(false); // what the scene's handler does
        var raised = ends;
        game.Host.RunFrames(5);
        Assert.Equal(raised, ends);
    }

    [Fact]
    public void The_witch_countdown_runs_five_seconds_from_each_activation_whatever_the_scene_set()
    {
        using var game = new TestGame(ads: "fail").Start();
        game.Host.RunFrames(1);
        game.Energy.diamondSu = 1;
        var ring = game.Host.CreateEntity("Ring");
        ring.Add<Image>();
        var countdown = ring.Add<WitchUISceneOnOff>();
        // Switching the ring off and on must overwrite these 2 seconds; otherwise the end would
        // come well before the 4.9 seconds checked below.
        countdown.time = 2f;
        ring.SetActive(false);
        ring.SetActive(true);
        var ends = 0;
        countdown.onMyOnOff.AddListener(() => ends++);
        game.Host.RunSeconds(4.9);
        Assert.Equal(0, ends);
        Assert.DoesNotContain("여기 안지나가나?11", game.Log.Lines); // the witch writes only lines 1 and 2
        game.Host.RunSeconds(0.2);
        // 4.9 + 0.2 is 5.1 seconds, about 0.1 past the end, or some 6 frames at 60 a second; the
        // range allows for rounding.
        Assert.InRange(ends, 5, 8); // every frame while empty
        Assert.InRange(countdown.time, -0.02f, 0f); // held at its floor before each frame's count
        Assert.Contains("GameManager.instance.countForAdvertising 1 : 1", game.Log.Lines);
        Assert.Equal(0, game.Energy.diamondSu);
    }

    /// <summary>
    /// Keeps each call with its argument as one string, so a single list comparison checks both
    /// order and values.
    /// </summary>
    private sealed class SoundLog : Behaviour, IResultSound
    {
        public List<string> Calls { get; } = [];
        public void SetMusicVolume(float volume) => Calls.Add("volume " + volume);
        public void bgmAfterGameEnd(string parentName) => Calls.Add("after " + parentName);
        public void StopSfx() => Calls.Add("stop");
    }
}
