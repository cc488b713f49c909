using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>A light in the scene: its colour times its intensity is added to what it falls on.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    public float SpotAngle { get; set; } = 30f;
    public bool Shadows { get; set; } = true;

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
