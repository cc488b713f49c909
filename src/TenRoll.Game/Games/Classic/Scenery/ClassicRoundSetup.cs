using System.Numerics;
using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>What a classic game's scene sets on its round: its scene, its hint, its target, length and sounds.</summary>
public sealed record ClassicRoundSetup(string SceneName, string HowToPlay)
{
    public int RoundLength { get; init; } = 30;
    public int Target { get; init; } = 20;

    /// <summary>The hint shown while the count-down runs.</summary>
    public string Tip { get; init; } = "";

    /// <summary>What the lose panel says when a crash, not the clock, ended the round (empty: the game cannot crash).</summary>
    public string CrashHeader { get; init; } = "";

    public string CrashNote { get; init; } = "";

    /// <summary>Heights of the intro card and the hint strip on the canvas, and where the count-down's title
    /// sits (its numbers show 442 below it), for scenes whose picture needs them elsewhere.</summary>
    public float IntroY { get; init; } = 250f;

    public float TipY { get; init; } = -320f;

    public Vector2 CountdownAt { get; init; }

    public AudioClip? Music { get; init; }

    /// <summary>The effects the game plays by name.</summary>
    public IReadOnlyList<AudioClip> Clips { get; init; } = [];
}
