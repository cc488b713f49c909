namespace TenRoll.Game.HowTo;

/// <summary>What a control line of a how-to-play card shows beside its words.</summary>
public enum HowToInput
{
    /// <summary>The mouse with its left button lit: a click.</summary>
    Click,

    /// <summary>The mouse with the left button lit and an arrow: press, drag and let go.</summary>
    Drag,

    /// <summary>The mouse with arrows to either side: moved across the window, no button.</summary>
    Move,

    /// <summary>Key caps, with the line's key names on them.</summary>
    Keys,
}
