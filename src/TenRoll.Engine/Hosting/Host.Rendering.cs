using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Hosting;

// The engine's drawing-side systems, reached from any component through its host.
public sealed partial class Host
{
    /// <summary>The UI's layout and pointer routing.</summary>
    public UiSystem Ui { get; internal set; } = null!;

    /// <summary>Cameras, renderers, lights and effects, and the scene-wide look (ambient, saturation).</summary>
    public RenderWorld Render { get; internal set; } = null!;
}
