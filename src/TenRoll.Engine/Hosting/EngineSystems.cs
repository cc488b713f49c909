/*
 * Prepares a host by registering placeholder resources, then creating the UI, render and debug
 * systems in that order. Each system is both stored on the host and added to its system list.
 */
using TenRoll.Engine.Diagnostics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Hosting;

/// <summary>The engine's own subsystems and defaults that every host starts with.</summary>
internal static class EngineSystems
{
    public static void Install(Host host)
    {
        host.Resources.SetPlaceholder(Placeholders.Picture);
        host.Resources.SetPlaceholder(Placeholders.Sprite);
        host.Resources.SetPlaceholder(Placeholders.Material);
        // The path is ignored: any mesh placeholder is a cube.
        host.Resources.SetPlaceholder(path => MeshBuilder.Primitive(PrimitiveType.Cube));
        host.Ui = new UiSystem(host);
        host.AddSystem(host.Ui);
        host.Render = new RenderWorld(host);
        host.AddSystem(host.Render);
        host.Debug = new DebugDraw(host);
        host.AddSystem(host.Debug);
    }
}
