using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Colour grading over the whole picture while it is active. Saturation runs from −100 (grey)
/// through 0 (unchanged) upwards (more vivid). The last one enabled wins.
/// </summary>
public sealed class PostProcessVolume : Component
{
    public float Saturation { get; set; }

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
