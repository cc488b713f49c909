/*
 * Checks how a player's place relative to the listener shapes its voice: volume by distance, pan
 * by side and pitch by speed of approach. Tests put a listener at the origin, or leave it out, set
 * SpatialBlend to 1 and run a frame before reading the voice. Speed comes from moving the player
 * between frames of 1/60 s.
 */
using System.Numerics;
using TenRoll.Engine.Audio;

namespace TenRoll.Engine.Tests.Audio;

public sealed class SpatialTests
{
    [Theory]
    [InlineData(3f, 1f)]     // inside the minimum distance
    [InlineData(5f, 1f)]
    [InlineData(10f, 0.5f)]
    [InlineData(50f, 0.1f)]
    [InlineData(100f, 0.05f)] // at the maximum distance
    [InlineData(400f, 0.05f)] // held beyond it
    public void A_3D_player_fades_with_distance_between_min_and_max(float distance, float gain)
    {
        using var rig = new AudioRig();
        rig.Listener(Vector3.Zero);
        var player = rig.Player(AudioRig.Clip(1.0), new Vector3(0, 0, distance));
        player.SpatialBlend = 1f;
        player.MinDistance = 5f;
        player.MaxDistance = 100f;
        player.Play();
        rig.Frames(1);
        // Gain is MinDistance over distance, with the distance held between 5 and 100: 5/10 = 0.5,
        // and 400 counts as 100 and gives 0.05.
        Assert.Equal(gain, rig.Voice().Volume, 4);
        Assert.Equal(0f, rig.Voice().Pan, 4);

        player.SpatialBlend = 0f; // a 2D player is the same everywhere
        rig.Frames(1);
        Assert.Equal(1f, rig.Voice().Volume, 4);
    }

    [Fact]
    public void Pan_follows_the_listeners_right_hand_side()
    {
        using var rig = new AudioRig();
        var ears = rig.Listener(Vector3.Zero);
        var player = rig.Player(AudioRig.Clip(1.0), new Vector3(3, 0, 0));
        player.SpatialBlend = 1f;
        player.Play();
        rig.Frames(1);
        // The player lies along +X, which is the right of an unturned listener, so the pan is
        // fully right.
        Assert.Equal(1f, rig.Voice().Pan, 3);

        ears.Transform.Rotate(new Vector3(0, 180, 0)); // turn round: it is on the left now
        rig.Frames(1);
        Assert.Equal(-1f, rig.Voice().Pan, 3);
    }

    [Fact]
    public void Approaching_raises_the_pitch_and_receding_lowers_it()
    {
        using var rig = new AudioRig();
        rig.Listener(Vector3.Zero);
        var player = rig.Player(AudioRig.Clip(30.0), new Vector3(0, 0, 100));
        player.SpatialBlend = 1f;
        player.Play();
        rig.Frames(1);

        // 34.3 m/s toward the listener: a tenth of the speed of sound.
        var step = 34.3f / 60f;
        // Ten steps of about 0.57 m bring the player from 100 m to about 94.3 m, so it approaches
        // throughout and never passes the listener.
        for (var i = 0; i < 10; i++)
        {
            player.Transform.Position -= new Vector3(0, 0, step);
            rig.Frames(1);
        }
        Assert.Equal(343f / (343f - 34.3f), rig.Voice().Pitch, 3);

        player.Transform.Position += new Vector3(0, 0, step);
        rig.Frames(1);
        // 343 / 377.3 is about 0.909. One frame of receding gives the full value, so the pitch
        // follows the latest move and is not smoothed over earlier ones.
        Assert.Equal(343f / (343f + 34.3f), rig.Voice().Pitch, 3);

        player.DopplerLevel = 0f; // the engine hum turns its Doppler off
        player.Transform.Position += new Vector3(0, 0, step);
        rig.Frames(1);
        Assert.Equal(1f, rig.Voice().Pitch);
    }

    [Fact]
    public void Without_a_listener_3D_players_are_heard_flat()
    {
        using var rig = new AudioRig();
        // At 1000 m any fading would show; with no listener there is no distance to measure and
        // the volume stays at 1.
        var player = rig.Player(AudioRig.Clip(1.0), new Vector3(0, 0, 1000));
        player.SpatialBlend = 1f;
        player.Play();
        rig.Frames(1);
        Assert.Null(rig.Audio.Listener);
        Assert.Equal(1f, rig.Voice().Volume);
    }
}
