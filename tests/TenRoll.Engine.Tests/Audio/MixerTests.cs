/*
 * Checks how decibel settings become linear gain and reach the voices of routed players. The first
 * test uses a mixer alone; the second sets exposed volumes on the rig's mixer and runs a frame
 * before each reading of the voices.
 */
using TenRoll.Engine.Audio;

namespace TenRoll.Engine.Tests.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(6.0206f, 2f)]
    public void Decibels_become_a_linear_gain(float db, float gain)
    {
        // Gain is 10^(db/20), so −20 dB gives 0.1, but from −80 dB down it is cut to zero.
        Assert.Equal(gain, AudioMixer.DbToLinear(db), 4);
        var mixer = AudioMixer.CreateDefault();
        Assert.True(mixer.SetFloat("volumeBGM", db));
        Assert.True(mixer.GetFloat("volumeBGM", out var back));
        // A value below SilentDb is stored as SilentDb, so −120 reads back as the floor.
        Assert.Equal(Math.Max(db, AudioMixer.SilentDb), back);
        Assert.Equal(gain, mixer.FindGroup("Music")!.EffectiveGain, 4);
    }

    [Fact]
    public void An_exposed_volume_applies_to_the_players_routed_through_its_group()
    {
        using var rig = new AudioRig();
        var music = rig.Player(AudioRig.Clip(5.0));
        music.OutputGroup = rig.Audio.Music;
        music.Volume = 0.8f;
        var effects = rig.Player(AudioRig.Clip(5.0));
        effects.OutputGroup = rig.Audio.Effects;
        var plain = rig.Player(AudioRig.Clip(5.0));
        music.Play();
        effects.Play();
        plain.Play();

        var mixer = rig.Audio.Mixer;
        mixer.SetFloat("volumeBGM", -80f);
        rig.Frames(1);
        Assert.Equal([0f, 1f, 1f], Volumes(rig, music, effects, plain));

        // A fade in: −80 dB up to 0 dB at 80 dB a second.
        var steps = new List<float>();
        for (var db = -80f; db < 0f; db += 80f / 60f)
        {
            mixer.SetFloat("volumeBGM", db);
            rig.Frames(1);
            steps.Add(Volumes(rig, music, effects, plain)[0]);
        }
        Assert.True(steps.Zip(steps.Skip(1)).All(p => p.First <= p.Second));
        mixer.SetFloat("volumeBGM", 0f);
        mixer.SetFloat("volumeMaster", -6.0206f);
        rig.Frames(1);
        // Music is 0.8 × 0.5 = 0.4; the player without a group is halved too, so the master volume
        // reaches it as well.
        Assert.Equal([0.4f, 0.5f, 0.5f], Volumes(rig, music, effects, plain).Select(v => MathF.Round(v, 4)));

        Assert.False(mixer.SetFloat("volumeNobody", 0f));
        Assert.False(mixer.GetFloat("volumeNobody", out _));
    }

    /// <summary>
    /// Matches voices to players by clip, so each player needs a clip of its own: Single throws on
    /// none or several.
    /// </summary>
    private static float[] Volumes(AudioRig rig, params AudioSource[] players) =>
        players.Select(p => rig.Audio.Voices.Single(v => v.Clip == p.Clip).Volume).ToArray();
}
