using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.UI;

/// <summary>
/// A line or block of text in its rectangle. The text may hold colour tags,
/// &lt;color=#RRGGBB&gt;…&lt;/color&gt;, which colour the enclosed part.
/// </summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public Color Color { get; set; } = Color.White;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A dark outline around the glyphs, so the text reads on any background.</summary>
    public bool Outline { get; set; } = true;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.75f);
    public bool Shadow { get; set; }
}
