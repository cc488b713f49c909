using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.UI;

/// <summary>
/// Splits a label's text at its colour tags, &lt;color=#RRGGBB&gt;…&lt;/color&gt; (also #RRGGBBAA
/// and a few colour names), which nest. A closing tag with nothing open stays as text. Bold and italic tags are dropped. Anything else that looks
/// like a tag, or a tag that does not parse, stays in the text as written.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        Parse(text, baseColor, runs);
        return runs;
    }

    public static void Parse(string text, Color baseColor, List<TextRun> runs)
    {
        runs.Clear();
        // Most texts (clocks, scores) have no tags: one run of the text itself, nothing allocated.
        if (!text.Contains('<'))
        {
            if (text.Length > 0) runs.Add(new TextRun(text, baseColor));
            return;
        }
        var stack = new Stack<Color>();
        var color = baseColor;
        var buffer = new System.Text.StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > 0 && TryTag(text.AsSpan(i + 1, close - i - 1), out var opens, out var tagColor) && (opens is not false || stack.Count > 0))
            {
                Flush(runs, buffer, color);
                if (opens is true) { stack.Push(color); color = tagColor; }
                else if (opens is false) color = stack.Pop();
                i = close + 1;
                continue;
            }
            buffer.Append(text[i]);
            i++;
        }
        Flush(runs, buffer, color);
    }

    /// <summary>The text as shown, without its tags.</summary>
    public static string Strip(string text)
    {
        var runs = Parse(text, Color.White);
        return string.Concat(runs.Select(r => r.Text));
    }

    // opens: true for a colour opening, false for a colour closing, null for a dropped style tag.
    private static bool TryTag(ReadOnlySpan<char> tag, out bool? opens, out Color color)
    {
        opens = null;
        color = default;
        if (tag is "b" or "/b" or "i" or "/i") return true;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { opens = false; return true; }
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[6..].Trim().Trim('"').ToString();
        if (!TryColor(value, out color)) return false;
        opens = true;
        return true;
    }

    private static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        color = value.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "cyan" => Color.Cyan,
            "magenta" => Color.Magenta,
            "grey" or "gray" => Color.Gray,
            "orange" => new Color(1f, 0.65f, 0f),
            _ => default,
        };
        return color != default;
    }

    private static void Flush(List<TextRun> runs, System.Text.StringBuilder buffer, Color color)
    {
        if (buffer.Length == 0) return;
        runs.Add(new TextRun(buffer.ToString(), color));
        buffer.Clear();
    }
}
