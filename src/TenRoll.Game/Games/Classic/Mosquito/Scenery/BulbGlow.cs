using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Scenery;

/// <summary>The bulb's glass glows while its light is on and goes dull when it is switched off.</summary>
public class BulbGlow : Behaviour
{
    public Light? source;
    public Material? glass;
    public Color lit = Color.White;
    public Color dark = Color.Gray;

    private bool _shown = true;

    protected override void OnUpdate()
    {
        if (source is null || glass is null) return;
        var on = source.Enabled;
        if (on == _shown) return;
        _shown = on;
        glass.Color = on ? lit : dark;
    }
}
