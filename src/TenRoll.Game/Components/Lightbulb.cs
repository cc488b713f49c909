using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>
/// A light that dips for a single frame now and then: its steady intensity, and every 0.2 to
/// 0.8 s one frame a little dimmer.
/// </summary>
public class Lightbulb : Behaviour
{
    public float constantIntens = 1f;
    public float inten;
    public float TimeDown;

    private Light? _light;

    protected override void OnStart()
    {
        _light = Get<Light>();
        TimeDown = 1f;
    }

    protected override void OnUpdate()
    {
        if (_light is null) return;
        if (_light.Intensity != constantIntens) _light.Intensity = constantIntens;
        if (TimeDown > 0f)
        {
            TimeDown -= Host.Time.DeltaTime;
            if (TimeDown < 0f) TimeDown = 0f;
        }
        if (TimeDown == 0f)
        {
            inten = Host.Random.Range(0.76f, 0.85f);
            _light.Intensity = inten;
            TimeDown = Host.Random.Range(0.2f, 0.8f);
        }
    }
}
