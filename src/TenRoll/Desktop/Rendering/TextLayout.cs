namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A label's text cut into lines and coloured pieces, measured, ready to draw. Laid out again in
/// place when the text changes (a running clock every frame), reusing its lines and its buffer.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<Line> _lines = [];

    public string Text = "";
    public float PixelSize;
    public float Width;
    public Raylib_cs.Color BaseColor;

    /// <summary>Every piece's UTF-8 bytes, each followed by a zero.</summary>
    public byte[] Bytes = new byte[64];
    public int ByteCount;

    public int LineCount { get; private set; }
    public Line this[int i] => _lines[i];

    public void Clear()
    {
        LineCount = 0;
        ByteCount = 0;
    }

    /// <summary>A fresh line at the end (a reused one, where there is one).</summary>
    public Line AddLine()
    {
        if (LineCount == _lines.Count) _lines.Add(new Line());
        var line = _lines[LineCount++];
        line.Pieces.Clear();
        line.Width = 0;
        return line;
    }

    /// <summary>Room for that many more bytes.</summary>
    public void Reserve(int more)
    {
        if (ByteCount + more <= Bytes.Length) return;
        Array.Resize(ref Bytes, Math.Max(Bytes.Length * 2, ByteCount + more));
    }

    public sealed class Line
    {
        public readonly List<Piece> Pieces = [];
        public float Width;
    }

    /// <summary>A run of one colour: where its bytes start in <see cref="Bytes"/>, where it starts on the line, its colour.</summary>
    public readonly record struct Piece(int Start, float X, TenRoll.Engine.Rendering.Color Color);
}
