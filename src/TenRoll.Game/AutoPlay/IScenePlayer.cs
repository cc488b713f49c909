using TenRoll.Engine.Hosting;

namespace TenRoll.Game.AutoPlay;

/// <summary>How the built-in player plays one scene: it looks at the screen and acts, a frame at a time.</summary>
public interface IScenePlayer
{
    /// <summary>The scene has just loaded.</summary>
    void Begin(Host host);

    /// <summary>Once a frame, before the scene's behaviours tick.</summary>
    void Step(Host host, Tapper tapper);
}
