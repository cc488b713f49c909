using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.Catch.GrillingMeat.AutoPlay;

/// <summary>
/// Plays Grilling Meat: looks along the slots and taps a piece lying still whose face on the grill
/// has been ready for a moment (a press and its release, seen on two frames in a row, at its place
/// on screen), one piece at a time. A piece whose faces both look cooked is done and left alone.
/// </summary>
public sealed class GrillingMeatPlayer : IScenePlayer
{
    /// <summary>Seconds into the well-done window before the tap: a quick cook's reaction.</summary>
    public const float Reaction = 0.2f;

    private MeatSpawn? _grill;

    public void Begin(Host host) => _grill = host.FindObjectOfType<MeatSpawn>();

    public void Step(Host host, Tapper tapper)
    {
        // The last tap's release still on its way: its piece may not have turned yet.
        if (!GrillingMeat_Timer.isPlaying || _grill is null || host.Render.MainCamera is not { } camera || host.Input.PendingEvents > 0) return;
        var slots = _grill.meatFromPoints;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].meat?.Get<Meat>() is not { } meat || !Ready(meat)) continue;
            var p = camera.WorldToScreenPoint(meat.Transform.Position);
            host.Input.PressPointer(new Vector2(p.X, p.Y));
            host.Input.ReleasePointer();
            return;
        }
    }

    private static bool Ready(Meat meat)
    {
        if (meat.IsDestroyed || !meat.CurrentAnimationStateCheck(Meat.RoastingState)) return false;
        if (Cooked(meat, Meat.TopFace) && Cooked(meat, Meat.BottomFace)) return false;
        var left = meat.TimeLeftOnGrill;
        return left > 0.1f && left < meat.WelldoneTimeOnGrill - Reaction;
    }

    private static bool Cooked(Meat meat, int face)
    {
        var t = meat.Transform;
        if (t.ChildCount <= face) return false;
        var renderer = t.GetChild(face).Entity.GetInChildren<MeshRenderer>(true);
        return renderer is not null && ReferenceEquals(renderer.SharedMaterial, meat.cookedMaterial);
    }
}
