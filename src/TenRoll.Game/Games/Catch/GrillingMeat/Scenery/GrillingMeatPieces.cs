using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.GrillingMeat.Content;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Scenery;

/// <summary>
/// The meat templates: the top and bottom faces, the golden "ready" sparkle, a puff of steam as
/// the piece lands, a box to tap, and the turn-over animation. Every template carries the whole
/// table of kinds; a piece finds its own by its name.
/// </summary>
public static class GrillingMeatPieces
{
    /// <summary>The pieces' scale: the pulse swells them from here up to 1.7.</summary>
    public const float Scale = 1.4f;

    private const float FaceScale = 0.7f;
    private const float Half = GrillMeshes.FaceThickness * FaceScale / 2f;
    private const float Lift = 0.28f;

    /// <summary>The kinds: points, seconds a face can cook, and the well-done window at its end.</summary>
    public static readonly Meats[] Kinds =
    [
        new("Steak", 150f, 7f, 3.5f),
        new("Pork", 100f, 5f, 2.5f),
        new("Chicken", 120f, 6f, 3f),
    ];

    /// <summary>How high above the grate a piece's centre lies.</summary>
    public static float Height => 2f * Half * Scale;

    public static EntityTemplate[] Templates(ResourceRegistry res)
    {
        var turn = Controller();
        var templates = new EntityTemplate[GrillingMeatContent.Kinds.Length];
        for (var i = 0; i < templates.Length; i++)
        {
            var (name, mesh, raw) = GrillingMeatContent.Kinds[i];
            templates[i] = Template(name, res.Load<Mesh>(mesh), res.Load<Material>(raw), turn);
        }
        return templates;
    }

    private static EntityTemplate Template(string name, Mesh? face, Material? raw, AnimatorController turn) => new(name, root =>
    {
        root.Tag = GrillingMeat_PlayerContoller.MeatTag;
        root.Layer = root.Host.Layers.NameToLayer(GrillingMeat_PlayerContoller.MeatLayer);
        root.Transform.LocalScale = new Vector3(Scale);
        Face(root, "TopFace", face, raw, Half);
        Face(root, "BottomFace", face, raw, -Half);
        GrillingMeatMarkers.Ready(root);
        GrillingMeatMarkers.Steam(root);
        var box = root.Add<BoxCollider>();
        box.Size = new Vector3(0.85f, 0.2f, 0.65f);
        var meat = root.Add<Meat>();
        meat.meats = Kinds;
        meat.sound_move = GrillingMeatContent.TurnSounds;
        meat.sound_cooked = GrillingMeatContent.CookedSounds;
        root.Add<Animator>().Controller = turn;
    });

    private static void Face(Entity root, string name, Mesh? mesh, Material? raw, float y)
    {
        var face = root.CreateChild(name);
        face.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var model = face.CreateChild("Model");
        model.Transform.LocalScale = new Vector3(FaceScale);
        var renderer = model.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = raw;
    }

    // Lying still, or flipping over about the long axis with a little toss: the first turn takes
    // the piece from bottom-down to top-down, the second back again.
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("MeatTurn").AddBool(Meat.TopFaceReverse).AddBool(Meat.BottomFaceReverse);
        c.AddState(Meat.RoastingState, 1f);
        const float length = 0.28f;
        c.AddState(Meat.TopFaceReverse, length, loop: false).Track(Flip("TopFace", Half, 0f, length)).Track(Flip("BottomFace", -Half, 0f, length))
            .Track(Spin("TopFace", 0f, length)).Track(Spin("BottomFace", 0f, length));
        c.AddState(Meat.BottomFaceReverse, length, loop: false).Track(Flip("TopFace", Half, 180f, length)).Track(Flip("BottomFace", -Half, 180f, length))
            .Track(Spin("TopFace", 180f, length)).Track(Spin("BottomFace", 180f, length));
        c.AddTransition(Meat.RoastingState, Meat.TopFaceReverse).WhenTrue(Meat.TopFaceReverse);
        c.AddTransition(Meat.TopFaceReverse, Meat.RoastingState).AfterExitTime().WhenFalse(Meat.TopFaceReverse);
        c.AddTransition(Meat.RoastingState, Meat.BottomFaceReverse).WhenTrue(Meat.BottomFaceReverse);
        c.AddTransition(Meat.BottomFaceReverse, Meat.RoastingState).AfterExitTime().WhenFalse(Meat.BottomFaceReverse);
        return c;
    }

    private const int Steps = 6;

    private static TransformTrack Flip(string face, float offset, float from, float length)
    {
        var keys = new TrackKey[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var angle = (from + 180f * t) * MathF.PI / 180f;
            var toss = Lift * MathF.Sin(MathF.PI * t);
            keys[i] = new TrackKey(length * t, new Vector3(0f, offset * MathF.Cos(angle) + toss, offset * MathF.Sin(angle)));
        }
        return new TransformTrack(face, TrackProperty.LocalPosition, keys);
    }

    private static TransformTrack Spin(string face, float from, float length)
    {
        var keys = new TrackKey[Steps + 1];
        for (var i = 0; i <= Steps; i++) keys[i] = new TrackKey(length * i / Steps, new Vector3(from + 180f * i / Steps, 0f, 0f));
        return new TransformTrack(face, TrackProperty.LocalEulerAngles, keys);
    }
}
