namespace TenRoll.Game.HowTo;

/// <summary>One line of a how-to-play card: a picture of the mouse or of some keys, and what to do with them.</summary>
public sealed record HowToControl(HowToInput Input, string Words, params string[] Keys)
{
    public static HowToControl Click(string words) => new(HowToInput.Click, words);

    public static HowToControl Drag(string words) => new(HowToInput.Drag, words);

    public static HowToControl Move(string words) => new(HowToInput.Move, words);

    public static HowToControl Press(string words, params string[] keys) => new(HowToInput.Keys, words, keys);
}
