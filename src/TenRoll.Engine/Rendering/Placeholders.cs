namespace TenRoll.Engine.Rendering;

/// <summary>What a missing resource path shows: a loud magenta and black checker that names the path.</summary>
public static class Placeholders
{
    public static readonly Color Magenta = new(1f, 0f, 1f);

    public static Picture Picture(string path)
    {
        var b = new PictureBuilder(256, 256, path);
        b.Checker(b.Bounds, 32, Magenta, Color.Black);
        b.Rectangle(new PictureRect(0, 100, 256, 56), new Color(0, 0, 0, 0.7f));
        b.Text(path, new PictureRect(4, 100, 248, 56), 20, Color.White, UI.TextAlignment.Center, Color.Black, 2);
        return b.BuildPlaceholder();
    }

    public static Sprite Sprite(string path) => new(path, Picture(path));

    /// <summary>A glowing magenta checker, unmissable in any light.</summary>
    public static Material Material(string path) =>
        new(path, Magenta) { Texture = Picture(path), EmissionColor = new Color(0.4f, 0f, 0.4f) };
}
