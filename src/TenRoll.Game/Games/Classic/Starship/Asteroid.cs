/*
 * Breaks an asteroid apart once Break is called. The routine triggers the animation and turns the
 * collider off at once, waits, then fades the fragments through one shared material and destroys
 * the entity.
 */
using System.Collections;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>An asteroid of ten fragments: hit by the ship it breaks apart, the fragments fade out and it is gone.</summary>
public class Asteroid : Behaviour
{
    public const string BreakTrigger = "Break";
    public const float FadeDelay = 2.5f;

    public MeshRenderer[] meshRenderers = [];
    public Material? material;

    private WaitSeconds? _delay;

    protected override void OnStart()
    {
        // Fading a copy leaves other users of the shared material opaque. Only the first
        // renderer's material is copied, so all fragments take on its look when the fade starts.
        if (meshRenderers.Length > 0 && meshRenderers[0].SharedMaterial is { } first) material = first.Copy(first.Name + " (Fading)");
    }

    public void Break() => StartRoutine(_Break());

    public IEnumerator _Break()
    {
        Get<Animator>()?.SetTrigger(BreakTrigger);
        if (Get<Collider>() is { } volume) volume.Enabled = false;
        var v = 1f;
        yield return _delay ??= new WaitSeconds(FadeDelay);
        // Opacity drops by 2 a second, so the fade lasts about 0.5 s and the asteroid goes roughly
        // 3 s after the break.
        while (v > 0f)
        {
            v -= 2f * Host.Time.DeltaTime;
            if (material is not null)
            {
                material.Color = material.Color.WithAlpha(MathF.Max(0f, v));
                for (var i = 0; i < meshRenderers.Length; i++) meshRenderers[i].SharedMaterial = material;
            }
            yield return null;
        }
        Host.Destroy(Entity);
    }
}
