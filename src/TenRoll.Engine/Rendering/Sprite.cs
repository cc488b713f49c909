namespace TenRoll.Engine.Rendering;

/// <summary>A named picture that images and world sprites show.</summary>
public sealed class Sprite(string name, Picture picture)
{
    public Sprite(Picture picture) : this(picture.Name, picture) { }

    /// <summary>The asset name; scenes compare it (a count-down knows its title sprite by name).</summary>
    public string Name { get; } = name;
    public Picture Picture { get; } = picture;
    public int Width => Picture.Width;
    public int Height => Picture.Height;

    public override string ToString() => Name;
}
