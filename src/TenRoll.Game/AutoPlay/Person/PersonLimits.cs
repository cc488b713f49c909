namespace TenRoll.Game.AutoPlay.Person;

/// <summary>What a quick person can do with a mouse and a keyboard, and no more.</summary>
public static class PersonLimits
{
    /// <summary>Seconds from something showing on the screen to the hand answering it.</summary>
    public const float Reaction = 0.25f;

    /// <summary>Ticks of the reaction at 60 ticks a second: what the player sees is this old.</summary>
    public const int ReactionTicks = 15;

    /// <summary>Seconds from one press (of a button or a key) to the next: eight a second at most.</summary>
    public const float PressGap = 1f / 8f;

    /// <summary>Seconds every click and key press is held at least.</summary>
    public const float MinHold = 0.05f;

    /// <summary>How fast the hand moves the pointer, in picture widths a second (a quick flick).</summary>
    public const float PointerSpeed = 3f;
}
