namespace TenRoll.Engine.Rendering;

/// <summary>
/// A generated image: a size and the drawing steps that make it, in order. Nothing is drawn until
/// the backend first shows it (headless, never); then it is rasterised once into a texture.
/// Build one with <see cref="PictureBuilder"/>.
/// </summary>
public sealed class Picture
{
    private readonly List<PictureOp> _ops;

    internal Picture(string name, int width, int height, List<PictureOp> ops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        _ops = ops;
    }

    /// <summary>A name for logs and tests (usually the resource path).</summary>
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<PictureOp> Ops => _ops;

    /// <summary>True for the stand-in of a missing resource path.</summary>
    public bool IsPlaceholder { get; internal init; }

    /// <summary>Every text the picture writes, in drawing order.</summary>
    public IEnumerable<string> Texts
    {
        get
        {
            foreach (var op in _ops)
            {
                if (op.Kind == PictureOpKind.Text) yield return op.Text;
            }
        }
    }

    public bool HasText(string text) => Texts.Contains(text, StringComparer.Ordinal);

    public int Count(PictureOpKind kind) => _ops.Count(o => o.Kind == kind);

    public override string ToString() => $"{Name} ({Width}×{Height}, {_ops.Count} steps)";
}
