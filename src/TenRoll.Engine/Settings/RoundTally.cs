namespace TenRoll.Engine.Settings;

/// <summary>How many rounds of one game the history holds, and how many of them were won.</summary>
public readonly record struct RoundTally(int Played, int Won);
