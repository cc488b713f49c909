using TenRoll.Engine.Diagnostics;

namespace TenRoll.Engine.Hosting;

// Diagnostics drawn over the scene.
public sealed partial class Host
{
    /// <summary>Debug lines and rays, shown in the F3 overlay.</summary>
    public DebugDraw Debug { get; internal set; } = null!;
}
