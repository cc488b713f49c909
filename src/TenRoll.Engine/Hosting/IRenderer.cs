namespace TenRoll.Engine.Hosting;

/// <summary>Draws what the scene describes; the desktop app's raylib backend is one, headless has none.</summary>
public interface IRenderer
{
    void Draw(Host host);
}
