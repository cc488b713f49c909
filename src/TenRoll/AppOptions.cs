/*
 * Carries the parsed command line as an immutable record: CommandLine.Parse builds it and adjusts
 * it through with-copies, and AppClock.Create reads Headless and Clock; a null in a nullable
 * property means its option was not given.
 */
namespace TenRoll;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public bool Autoplay { get; init; }
    public TenRoll.Game.BuiltInPlayer Player { get; init; }
    public int Plays { get; init; } = 1;
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public DateTime? Clock { get; init; }
    public bool PrintSettings { get; init; }
    public bool Stats { get; init; }
    public string? Screenshot { get; init; }
    public bool Fullscreen { get; init; }
    public string Ads { get; init; } = "ok";
}
