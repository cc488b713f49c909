namespace TenRoll.Game;

/// <summary>The built-in players that --autoplay can start.</summary>
public enum BuiltInPlayer
{
    /// <summary>Plays each game to a win with what the game knows.</summary>
    Full,

    /// <summary>Sees only the screen, a reaction time late, and plays with a person's mouse and keys.</summary>
    Person,
}
