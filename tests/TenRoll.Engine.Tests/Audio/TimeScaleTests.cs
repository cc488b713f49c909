namespace TenRoll.Engine.Tests.Audio;

public sealed class TimeScaleTests
{
    [Fact]
    public void A_player_keeps_real_time_while_the_game_time_stands_still()
    {
        using var rig = new AudioRig();
        var time = rig.Host.Time;
        var player = rig.Player(AudioRig.Clip(1.0));
        var frozen = rig.Player(AudioRig.Clip(1.0));
        frozen.FollowTimeScale = true;
        time.TimeScale = 0f; // an ad is showing
        var gameStart = time.Time;
        player.Play();
        frozen.Play();
        player.PlayOneShot(AudioRig.Clip(0.25));

        rig.Frames(30);
        Assert.Equal(gameStart, time.Time);
        Assert.Equal(0.5, time.UnscaledTime, 4);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5, player.Time, 4);
        Assert.Equal(0, player.OneShotCount); // the quarter-second one-shot ran out in real time

        // The game-time player is held: still playing, not moving, paused on the sound card.
        Assert.True(frozen.IsPlaying);
        Assert.Equal(0, frozen.Time);
        var held = rig.Audio.Voices.Single(v => v.Paused);
        Assert.Equal(0f, held.Pitch);

        rig.Frames(30);
        Assert.False(player.IsPlaying); // ended after one second of real time
        Assert.True(frozen.IsPlaying);

        time.TimeScale = 0.5f;
        rig.Frames(60);
        Assert.Equal(0.5, frozen.Time, 4);
        Assert.Equal(0.5f, rig.Voice().Pitch, 4);
        time.TimeScale = 1f;
        rig.Frames(30);
        Assert.False(frozen.IsPlaying);
    }
}
