using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.UI;

/// <summary>
/// A line or block of text in its rectangle. The text may hold colour tags,
/// &lt;color=#RRGGBB&gt;…&lt;/color&gt;, which colour the enclosed part.
/// </summary>
public sealed class TextLabel : Component
{
    private readonly List<TextRun> _runs = [];
    private string _text = "";
    private Color _color = Color.White;
    private bool _runsStale = true;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value) return;
            _text = value ?? "";
            _runsStale = true;
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value) return;
            _color = value;
            _runsStale = true;
        }
    }

    public float FontSize { get; set; } = 48f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A dark outline around the glyphs, so the text reads on any background.</summary>
    public bool Outline { get; set; } = true;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.75f);
    public bool Shadow { get; set; }

    /// <summary>The text cut at its colour tags; parsed again only when the text or colour changes.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (_runsStale)
            {
                RichText.Parse(_text, _color, _runs);
                _runsStale = false;
            }
            return _runs;
        }
    }

    /// <summary>The text as shown, without its tags.</summary>
    public string PlainText => RichText.Strip(_text);
}
