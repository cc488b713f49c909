/*
 * Assembles the gauge as one panel with its pieces as children, then adds a TiltGauge to the
 * panel's own entity and hands it the parts it works with: knob, fill, half the track's length,
 * steering source and canvas group. The raycast settings keep the gauge from catching input meant
 * for the game.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.SceneKits;

/// <summary>Builds the tilt gauge of the steering games: a captioned box with a track, its middle mark, a fill and a knob.</summary>
public static class TiltGaugeKit
{
    /// <summary>Clear of the count-down's numbers and hint in the middle of the bottom.</summary>
    public static readonly Vector2 BottomLeft = new(-730f, -475f);

    public static TiltGauge Add(Entity canvas, Vector2 at, AccelerometerControl? steering, float width = 380f)
    {
        // Leaves 40 units at each end of the box. At the default width of 380 the track is 300 and
        // halfTrack 150, so a knob centred there ends at 167, inside the box's edge at 190.
        var track = width - 80f;
        var box = UiKit.Panel(canvas, "TiltGauge", at, new Vector2(width, 100), MainScene.Night.WithAlpha(0.75f), 36f);
        box.RaycastTarget = false;
        var group = box.Entity.Add<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        UiKit.Label(box.Entity, "Caption", "TILT", new Vector2(0, 28), new Vector2(width - 20, 36), 28, MainScene.Gold.WithAlpha(0.9f)).Outline = false;
        Piece(box.Entity, "Track", new Vector2(0, -14), new Vector2(track + 24, 16), Color.White.WithAlpha(0.25f), 8f);
        // Starts with no width, so no fill shows until it is resized.
        var fill = Piece(box.Entity, "Fill", new Vector2(0, -14), new Vector2(0, 16), MainScene.Gold.WithAlpha(0.55f), 8f);
        Piece(box.Entity, "Middle", new Vector2(0, -14), new Vector2(4, 30), Color.White.WithAlpha(0.8f), 2f);
        var knob = Piece(box.Entity, "Knob", new Vector2(0, -14), new Vector2(34, 34), MainScene.Gold, 17f);
        var gauge = box.Entity.Add<TiltGauge>();
        gauge.knob = knob;
        gauge.fill = fill;
        gauge.halfTrack = track / 2f;
        gauge.steering = steering;
        gauge.group = group;
        return gauge;
    }

    private static RectTransform Piece(Entity box, string name, Vector2 at, Vector2 size, Color color, float radius)
    {
        var image = UiKit.Panel(box, name, at, size, color, radius);
        image.RaycastTarget = false;
        // UiKit.Panel adds a RectTransform before the image, which is why Rect is taken as
        // present.
        return image.Rect!;
    }
}
