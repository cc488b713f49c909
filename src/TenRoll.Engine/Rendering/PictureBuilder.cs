using System.Numerics;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Writes a picture recipe step by step, in pixels from the top-left corner, y down:
/// <c>new PictureBuilder(512, 256).Fill(sky, sea).Circle(400, 60, 40, sun).Text("Sea", ...).Build()</c>.
/// <see cref="Offset"/> places a reusable part (an icon) at another spot and scale.
/// </summary>
public sealed partial class PictureBuilder
{
    private readonly List<PictureOp> _ops = [];
    private readonly Stack<(Vector2 Origin, float Scale)> _frames = new();
    private Vector2 _origin;
    private float _scale = 1f;

    public PictureBuilder(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Name = name;
    }

    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; }

    /// <summary>The whole picture, in the current offset's units.</summary>
    public PictureRect Bounds => new((0 - _origin.X) / _scale, (0 - _origin.Y) / _scale, Width / _scale, Height / _scale);

    public Picture Build() => new(Name, Width, Height, [.. _ops]);

    /// <summary>The picture as a sprite of the same name, as images and world sprites take it.</summary>
    public Sprite BuildSprite() => new(Name, Build());

    internal Picture BuildPlaceholder() => new(Name, Width, Height, [.. _ops]) { IsPlaceholder = true };

    /// <summary>Adds a step as it stands (after the current offset).</summary>
    public PictureBuilder Add(PictureOp op)
    {
        _ops.Add(_scale == 1f && _origin == Vector2.Zero ? op : Place(op));
        return this;
    }

    /// <summary>
    /// Until the scope ends, coordinates are relative to (x, y) and multiplied by the scale, so one
    /// recipe draws an icon anywhere at any size: <c>using (b.Offset(40, 40, 0.5f)) DrawIcon(b);</c>
    /// </summary>
    public IDisposable Offset(float x, float y, float scale = 1f)
    {
        _frames.Push((_origin, _scale));
        _origin += new Vector2(x, y) * _scale;
        _scale *= scale;
        return new OffsetScope(this);
    }

    private void PopOffset() => (_origin, _scale) = _frames.Pop();

    private PictureOp Place(PictureOp op)
    {
        var b = op.Bounds;
        var points = op.Points;
        if (points.Count > 0)
        {
            var placed = new Vector2[points.Count];
            for (var i = 0; i < placed.Length; i++) placed[i] = _origin + points[i] * _scale;
            points = placed;
        }
        return op with
        {
            Bounds = new PictureRect(_origin.X + b.X * _scale, _origin.Y + b.Y * _scale, b.Width * _scale, b.Height * _scale),
            Points = points,
            Thickness = op.Thickness * _scale,
            Radius = op.Radius * _scale,
            FontSize = op.FontSize * _scale,
            OutlineWidth = op.OutlineWidth * _scale,
        };
    }

    private sealed class OffsetScope(PictureBuilder owner) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            owner.PopOffset();
        }
    }

    private PictureBuilder Shape(PictureOpKind kind, PictureRect bounds, Color color, Color? far = null, float thickness = 0f,
        bool horizontal = false) =>
        Add(new PictureOp { Kind = kind, Bounds = bounds, Color = color, Color2 = far, Thickness = thickness, Horizontal = horizontal });

    /// <summary>Text placed in a box by the alignment; a zero-size box at a point centres it there.</summary>
    public PictureBuilder Text(string text, PictureRect box, float size, Color color, TextAlignment alignment = TextAlignment.Center,
        Color? outline = null, float outlineWidth = 0f, bool bold = true) =>
        Add(new PictureOp
        {
            Kind = PictureOpKind.Text,
            Bounds = box,
            Text = text,
            FontSize = size,
            Color = color,
            Alignment = alignment,
            Bold = bold,
            OutlineColor = outline ?? Color.Clear,
            OutlineWidth = outline is null ? 0f : Math.Max(outlineWidth, size / 16f),
        });

    /// <summary>Text centred on a point.</summary>
    public PictureBuilder Text(string text, float cx, float cy, float size, Color color, Color? outline = null, float outlineWidth = 0f) =>
        Text(text, new PictureRect(cx, cy, 0, 0), size, color, TextAlignment.Center, outline, outlineWidth);
}
