using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>A lost round drains the colour from the picture: a grading volume that fades to grey with the lose panel.</summary>
public static class ClassicGreyOut
{
    public static SaturationInterpolator Add(ClassicRound round)
    {
        var grey = round.Ui.panel_Lose!.CreateChild("GreyOut");
        grey.Add<PostProcessVolume>();
        var fade = grey.Add<SaturationInterpolator>();
        fade.speed = 2.5f;
        return fade;
    }
}
