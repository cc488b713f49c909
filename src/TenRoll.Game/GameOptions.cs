namespace TenRoll.Game;

/// <summary>How the game was started: from the command line, or by a test.</summary>
public sealed record GameOptions
{
    /// <summary>The built-in player plays.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Which built-in player: the full one, or one held to a person's limits.</summary>
    public BuiltInPlayer Player { get; init; }

    /// <summary>Whole plays the built-in player plays before it stays on the results screen.</summary>
    public int Plays { get; init; } = 1;

    /// <summary>The app quits once the built-in player has looked at the last play's results.</summary>
    public bool QuitAfterPlays { get; init; }

    /// <summary>How the simulated ad network answers: "ok", "fail" or "slow".</summary>
    public string AdsMode { get; init; } = "ok";
}
