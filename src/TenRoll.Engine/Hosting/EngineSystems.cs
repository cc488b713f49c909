using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Hosting;

/// <summary>The engine's own subsystems and defaults that every host starts with.</summary>
internal static class EngineSystems
{
    public static void Install(Host host)
    {
        host.Resources.SetPlaceholder(Placeholders.Picture);
        host.Resources.SetPlaceholder(Placeholders.Sprite);
    }
}
