/*
 * Places one tappable, animated cub per entry of IceTigerField.Holes while the scene is being
 * built. Build makes one animator controller and one fur material for all cubs, then gives each a
 * hit box, its game component and two meshes. The controller finds the head by the child name
 * "Head" and switches on the bool Cub.EatBool, so those names must match on both sides. The layer
 * and tag come from the player controller, whose tap test demands both.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Catch.IceTiger.Content;
using static TenRoll.Game.SceneKits.WorldKit;
using Cub = TenRoll.Game.Games.Catch.IceTiger.IceTiger;

namespace TenRoll.Game.Games.Catch.IceTiger.Scenery;

/// <summary>
/// The tiger cubs, one under each hole: hidden below the ice at rest, a fifth of a unit out of
/// it when raised. Their heads sway while idle and squash and chomp while they eat (after a hit).
/// </summary>
public static class IceTigerCubs
{
    /// <summary>How deep below the ice a resting cub's feet stand, so that its ears just hide.</summary>
    public const float RestDepth = 0.37f;

    private static readonly Vector3 HeadAt = new(0f, 0.25f, 0f);

    public static void Build(Scene scene, ResourceRegistry res)
    {
        var controller = Controller();
        var skin = Lit("Fur", Color.White);
        var layer = scene.Host.Layers.NameToLayer(IceTiger_PlayerContoller.CharacterLayer);
        for (var i = 0; i < IceTigerField.Holes.Length; i++)
        {
            // Colours alternate by index: holes 0, 2 and 4 get orange cubs, 1, 3 and 5 white ones.
            var white = i % 2 == 1;
            var cub = Node(scene, null, "IceTiger" + i, IceTigerField.Holes[i] - new Vector3(0f, RestDepth, 0f));
            cub.Tag = IceTiger_PlayerContoller.CharacterTag;
            cub.Layer = layer;
            var box = cub.Add<BoxCollider>();
            // The box spans 0.11 to 0.37 above the feet (0.24 plus or minus 0.13); with the feet
            // at -0.37 its top lies at 0, level with the ice, while the cub rests.
            box.Center = new Vector3(0f, 0.24f, 0f);
            box.Size = new Vector3(0.22f, 0.26f, 0.2f);
            cub.Add<IceTiger_ColliderOnOff>();
            var character = cub.Add<Cub>();
            character.sound_hit = IceTigerContent.HitSounds;
            character.sound_move = IceTigerContent.RiseSounds;
            Body(scene, cub, "Body", res.Load<Mesh>(white ? IceTigerContent.WhiteBody : IceTigerContent.OrangeBody), skin, Vector3.Zero);
            Body(scene, cub, "Head", res.Load<Mesh>(white ? IceTigerContent.WhiteHead : IceTigerContent.OrangeHead), skin, HeadAt);
            cub.Add<Animator>().Controller = controller;
        }
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Cub").AddBool(Cub.IdleBool).AddBool(Cub.EatBool);
        // The last key repeats the first, so the sway starts over without a jump; the lone scale
        // key holds the head at full size, also after an Eat cut short mid-squash.
        c.AddState("Idle", 1.6f)
            .Track(new TransformTrack("Head", TrackProperty.LocalEulerAngles,
                new TrackKey(0f, new Vector3(0f, 0f, -7f)), new TrackKey(0.8f, new Vector3(0f, 0f, 7f)), new TrackKey(1.6f, new Vector3(0f, 0f, -7f))))
            .Track(new TransformTrack("Head", TrackProperty.LocalScale, new TrackKey(0f, Vector3.One)));
        c.AddState("Eat", 0.3f)
            .Track(new TransformTrack("Head", TrackProperty.LocalScale,
                new TrackKey(0f, Vector3.One), new TrackKey(0.15f, new Vector3(1.18f, 0.72f, 1.18f)), new TrackKey(0.3f, Vector3.One)))
            .Track(new TransformTrack("Head", TrackProperty.LocalEulerAngles,
                new TrackKey(0f, new Vector3(12f, 0f, 0f)), new TrackKey(0.15f, new Vector3(-8f, 0f, 0f)), new TrackKey(0.3f, new Vector3(12f, 0f, 0f))));
        c.SetDefault("Idle");
        // Eat can start from whichever state is active and lasts as long as the bool stays true.
        c.AddAnyStateTransition("Eat").WhenTrue(Cub.EatBool);
        c.AddTransition("Eat", "Idle").WhenFalse(Cub.EatBool);
        return c;
    }
}
