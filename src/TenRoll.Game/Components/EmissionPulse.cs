using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Components;

/// <summary>
/// Swings the red of the emission colour of shared materials between 1/3 and 1 with game time;
/// every renderer using those materials pulses together.
/// </summary>
public class EmissionPulse : Behaviour
{
    public List<Material> sharedMaterials = [];
    public float frequency = 1f;
    public readonly List<Color> colors = [];

    protected override void OnStart() => StartRoutine(Pulse());

    private IEnumerator Pulse()
    {
        colors.Clear();
        for (var i = 0; i < sharedMaterials.Count; i++) colors.Add(sharedMaterials[i].GetColor(Material.EmissionProperty));
        while (true)
        {
            var a = (float)Math.Sin(Host.Time.Time * frequency);
            for (var i = 0; i < sharedMaterials.Count && i < colors.Count; i++)
            {
                colors[i] = colors[i] with { R = (a + 2f) / 3f };
                sharedMaterials[i].SetColor(Material.EmissionProperty, colors[i]);
            }
            yield return null;
        }
    }
}
