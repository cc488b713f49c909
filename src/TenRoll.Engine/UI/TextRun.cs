using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.UI;

/// <summary>A stretch of a label's text in one colour, with its tags taken out.</summary>
public readonly record struct TextRun(string Text, Color Color);
