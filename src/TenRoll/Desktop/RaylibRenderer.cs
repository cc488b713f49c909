using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Hosting;

namespace TenRoll.Desktop;

/// <summary>
/// Draws the frame into an off-screen target and shows it; the target is what a screenshot saves.
/// Until a scene has content the window shows the scene's name.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private RenderTexture2D _target;
    private bool _hasTarget;

    public void Draw(Host host)
    {
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        EnsureTarget(w, h);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Color(24, 28, 48, 255));
        var name = host.Scenes.Active.Name;
        var size = Math.Max(24, h / 8);
        var textWidth = Raylib.MeasureText(name, size);
        Raylib.DrawText(name, (w - textWidth) / 2, (h - size) / 2, size, new Color(250, 240, 210, 255));
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var src = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        Raylib.DrawTexturePro(_target.Texture, src, new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    public void SaveScreenshot(string path)
    {
        if (!_hasTarget) return;
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    private void EnsureTarget(int w, int h)
    {
        if (_hasTarget && _target.Texture.Width == w && _target.Texture.Height == h) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(w, h);
        _hasTarget = true;
    }

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }
}
