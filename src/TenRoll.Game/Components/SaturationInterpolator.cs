using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>
/// Each time it is activated the picture starts in full colour and fades to grey through the
/// colour grading of the post-processing volume on its entity.
/// </summary>
public class SaturationInterpolator : Behaviour
{
    public float speed = 5f;

    /// <summary>The volume whose colour grading is faded; it holds the saturation itself.</summary>
    public PostProcessVolume? volume;

    protected override void OnCreate() => volume = Get<PostProcessVolume>();

    protected override void OnEnable()
    {
        volume ??= Get<PostProcessVolume>();
        if (volume is null) return;
        StopAllRoutines();
        volume.Saturation = 0f;
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        while (volume!.Saturation > -99f)
        {
            var t = MathF.Min(1f, speed * Host.Time.DeltaTime);
            volume.Saturation += (-100f - volume.Saturation) * t;
            yield return null;
        }
        volume.Saturation = -100f;
    }
}
