/*
 * Checks the play state of an AudioSource against the voices the audio system holds for it. Each
 * test places a player through the rig, issues play calls and steps frames of 1/60 s, so an
 * expected time is a frame count divided by 60. The player's own properties are often read
 * straight after a call, while voices are read after a frame has run.
 */
using TenRoll.Engine.Audio;

namespace TenRoll.Engine.Tests.Audio;

public sealed class PlayerStateTests
{
    [Fact]
    public void A_one_shot_plays_for_exactly_its_length()
    {
        using var rig = new AudioRig();
        var player = rig.Player();
        player.PlayOneShot(AudioRig.Clip(0.5), 0.7f);
        Assert.True(player.IsPlaying);

        // 0.5 s is 30 frames: the 29th leaves the shot playing, and the 30th ends it and removes
        // its voice.
        rig.Frames(29);
        Assert.True(player.IsPlaying);
        Assert.Equal(29 / 60.0, rig.Voice().Time, 4);
        Assert.Equal(0.7f, rig.Voice().Volume, 4);
        Assert.False(rig.Voice().Loop);

        rig.Frames(1);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, player.OneShotCount);
        Assert.Empty(rig.Audio.Voices);
    }

    [Fact]
    public void The_main_clip_runs_to_its_end_then_rewinds()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(1.0));
        player.Play();
        rig.Frames(30);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5, player.Time, 4);

        // 60 frames reach exactly 1 s, where a clip that does not loop stops and reads 0 rather
        // than its length.
        rig.Frames(30);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, player.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_round_and_keeps_its_voice()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(0.5));
        player.Loop = true;
        player.Play();
        rig.Frames(1);
        var id = rig.Voice().Id;

        // 75 frames in all: two full turns of the 0.5 s clip and 0.25 s into the third. A wrap
        // keeps the voice id, unlike a seek.
        rig.Frames(74); // 1.25 s
        Assert.True(player.IsPlaying);
        Assert.Equal(0.25, player.Time, 3);
        Assert.True(rig.Voice().Loop);
        Assert.Equal(id, rig.Voice().Id);
    }

    [Theory]
    [InlineData(2f, 15)]   // an octave up: half the length
    [InlineData(0.5f, 60)] // an octave down: twice the length
    [InlineData(1.5f, 20)]
    public void Pitch_scales_the_rate_and_so_the_length(float pitch, int framesToEnd)
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(0.5));
        player.Pitch = pitch;
        player.Play();
        // The clip takes 30 / pitch frames, so 1.5 gives 20. The one-shot must end by the same
        // frame for IsPlaying to turn false, so the pitch applies to it too.
        player.PlayOneShot(AudioRig.Clip(0.5));
        rig.Frames(framesToEnd - 1);
        Assert.True(player.IsPlaying);
        Assert.Equal(pitch, rig.Voice().Pitch, 4);
        rig.Frames(1);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_place_unpause_resumes_stop_rewinds()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(1.0));
        player.Play();
        player.PlayOneShot(AudioRig.Clip(1.0));
        rig.Frames(12);
        player.Pause();
        // A pause as long as the clip itself leaves the place at 12/60 = 0.2 s; the voices are
        // kept but marked paused.
        rig.Frames(60);
        Assert.False(player.IsPlaying);
        Assert.True(player.IsPaused);
        Assert.Equal(0.2, player.Time, 4);
        Assert.All(rig.Audio.Voices, v => Assert.True(v.Paused));

        player.UnPause();
        rig.Frames(12);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.4, player.Time, 4);
        Assert.All(rig.Audio.Voices, v => Assert.Equal(0.4, v.Time, 4));

        // Stop drops the one-shots as well as rewinding the main clip.
        player.Stop();
        Assert.False(player.IsPlaying);
        Assert.Equal(0, player.Time);
        Assert.Equal(0, player.OneShotCount);
        rig.Frames(1);
        Assert.Empty(rig.Audio.Voices);
    }

    [Fact]
    public void One_shots_overlap_each_with_its_own_position()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(2.0));
        player.Play();
        var shot = AudioRig.Clip(0.5, "shot");
        for (var i = 0; i < 3; i++)
        {
            // Shots start 6 frames apart, so after the loop they have played 18, 12 and 6 frames:
            // 0.3, 0.2 and 0.1 s.
            player.PlayOneShot(shot, 0.5f + i * 0.25f);
            rig.Frames(6);
        }
        Assert.Equal(3, player.OneShotCount);
        var times = rig.Audio.Voices.Where(v => v.Clip == shot).Select(v => Math.Round(v.Time, 3)).ToArray();
        Assert.Equal([0.3, 0.2, 0.1], times);
        Assert.Equal(4, rig.Audio.Voices.Select(v => v.Id).Distinct().Count());

        rig.Frames(12); // the first ends at 0.5 s, the others go on
        Assert.Equal(2, player.OneShotCount);
        // The two left stand at 0.4 and 0.3 s, so 12 more frames take both to their 0.5 s end.
        rig.Frames(12);
        Assert.Equal(0, player.OneShotCount);
        Assert.True(player.IsPlaying); // the main clip is still on
    }

    [Fact]
    public void Setting_the_time_starts_or_seeks_there()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(2.0));
        // Set while stopped, the time is where Play begins; Play on a player already running goes
        // back to 0 instead.
        player.Time = 1.5; // a random start, as the engine hum does
        player.Play();
        rig.Frames(1);
        var id = rig.Voice().Id;
        Assert.Equal(1.5 + 1 / 60.0, player.Time, 4);

        player.Time = 0.25;
        rig.Frames(1);
        Assert.NotEqual(id, rig.Voice().Id); // a seek restarts the voice on the sound card
        Assert.Equal(0.25 + 1 / 60.0, rig.Voice().Time, 4);

        player.Play(); // playing again restarts from the top
        Assert.Equal(0, player.Time);
    }

    [Fact]
    public void A_new_clip_stops_the_old_and_disabled_players_stay_quiet()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(1.0));
        player.Play();
        rig.Frames(3);
        // Assigning another clip stops and rewinds the player without a call to Stop.
        player.Clip = AudioRig.Clip(1.0, "other");
        Assert.False(player.IsPlaying);
        Assert.Equal(0, player.Time);

        player.Play();
        player.Enabled = false;
        Assert.False(player.IsPlaying);
        // Play and PlayOneShot have no effect while the player is disabled.
        player.Play();
        player.PlayOneShot(AudioRig.Clip(0.2));
        Assert.False(player.IsPlaying);

        // Must be set before Enabled, because it acts on the change from disabled to enabled.
        player.PlayOnEnable = true;
        player.Enabled = true;
        Assert.True(player.IsPlaying);
        // An inactive entity takes its source out of the audio system, so both the voices and the
        // source count fall to zero.
        player.Entity.SetActive(false);
        rig.Frames(1);
        Assert.Empty(rig.Audio.Voices);
        Assert.Equal(0, rig.Audio.SourceCount);
    }

    [Fact]
    public void Mute_silences_without_stopping()
    {
        using var rig = new AudioRig();
        var player = rig.Player(AudioRig.Clip(1.0));
        player.Volume = 0.8f;
        player.Mute = true;
        player.Play();
        // Muting sets the voice's volume to 0 but keeps the voice, so the 0.8 returns one frame
        // after unmuting.
        rig.Frames(6);
        Assert.True(player.IsPlaying);
        Assert.Equal(0f, rig.Voice().Volume);
        player.Mute = false;
        rig.Frames(1);
        Assert.Equal(0.8f, rig.Voice().Volume, 4);
    }
}
