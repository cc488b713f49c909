namespace TenRoll.Desktop.Rendering;

/// <summary>A label's text cut into lines and coloured pieces, measured, ready to draw.</summary>
internal sealed class TextLayout
{
    public readonly List<Line> Lines = [];

    public string Text = "";
    public float PixelSize;
    public float Width;
    public Raylib_cs.Color BaseColor;

    public sealed class Line
    {
        public readonly List<Piece> Pieces = [];
        public float Width;
    }

    /// <summary>A run of one colour: its UTF-8 bytes (ending in a zero), where it starts on the line, its colour.</summary>
    public readonly record struct Piece(byte[] Utf8, float X, TenRoll.Engine.Rendering.Color Color);
}
