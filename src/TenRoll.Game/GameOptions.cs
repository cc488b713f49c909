using TenRoll.Game.Flow;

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

    /// <summary>The games of the run: the collection's, or a list a test or tool made.</summary>
    public GameCatalogue Games { get; init; } = GameCatalogue.Standard;

    /// <summary>The game (by scene name) the run practises: the grid opens with it chosen and the built-in player plays it.</summary>
    public string? Practice { get; init; }

    /// <summary>Before each roll the built-in player opens the settings and looks at the records.</summary>
    public bool Tour { get; init; }

    /// <summary>The how-to-play cards come up before a game's first round (the app has them; tests ask for them).</summary>
    public bool HowToPlay { get; init; }

    /// <summary>How the simulated ad network answers: "ok", "fail" or "slow".</summary>
    public string AdsMode { get; init; } = "ok";
}
