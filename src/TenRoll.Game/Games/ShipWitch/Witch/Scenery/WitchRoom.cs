/*
 * Lays out what the camera sees: view and lights first, then room, cauldron, fire logs, witch and
 * spiders. Meshes are loaded by path, so WitchContent must already be registered. Most of the set
 * is fixed in place; the spoon carries its own looping animation, and the three spiders are handed
 * to the ui manager, which must exist by then. Flames, bubbles and smoke are placed separately by
 * WitchEffects at matching positions.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Witch.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.ShipWitch.Witch.Scenery;

/// <summary>The witch's room at night: camera and lights, the cauldron on its fire, the witch stirring, three spiders on their threads.</summary>
public static class WitchRoom
{
    public static readonly Vector3 CauldronAt = new(0f, 0.5f, 0f);

    public static Entity Build(Scene scene, WitchUIManager ui)
    {
        var res = scene.Host.Resources;
        // Set on the host's renderer and not on an entity of this scene, unlike the moonlight
        // below.
        scene.Host.Render.AmbientColor = Color.FromHex("#3A2F5C");
        var camera = Node(scene, null, "Main Camera", new Vector3(0f, 2.7f, -7.6f));
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LookAt(new Vector3(0f, 1.7f, 0.5f));
        var cam = camera.Add<Camera>();
        cam.FieldOfView = 50f;
        cam.BackgroundColor = Color.FromHex("#140E24");
        var moon = Node(scene, null, "Moonlight", new Vector3(0, 8, -4), new Vector3(50f, 20f, 0f)).Add<Light>();
        moon.Color = Color.FromHex("#B8C4FF");
        moon.Intensity = 0.8f;

        Body(scene, null, "Room", res.Load<Mesh>(WitchContent.Room), Lit("Stone", Color.White), Vector3.Zero);
        // The disc is built lying flat, so a quarter turn about X stands it up to face the camera.
        // At z = 4.95 it is 0.05 in front of the back wall's face at 5.0; further back it would
        // vanish into the wall.
        Body(scene, null, "Moon", new MeshBuilder().Disc(Vector3.Zero, 0.9f, Color.White, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f)).Build("Moon"),
            Glow("Moon", Color.FromHex("#FFF6C9")), new Vector3(4.6f, 4.1f, 4.95f));

        // WitchPlayer looks this entity up by the name "Cauldron" to aim its taps; under another
        // name it falls back to a fixed point on the screen.
        var cauldron = Body(scene, null, "Cauldron", res.Load<Mesh>(WitchContent.Cauldron), Lit("Iron", Color.White), CauldronAt);
        Body(scene, cauldron, "Brew", res.Load<Mesh>(WitchContent.Brew), Glow("Brew", Color.FromHex("#7CFF4F")), new Vector3(0f, 1.1f, 0f));
        Body(scene, null, "Logs", res.Load<Mesh>(WitchContent.Logs), Lit("Wood", Color.White), Vector3.Zero);
        Witch(scene, res);
        Spiders(scene, ui, res);
        return cauldron;
    }

    private static void Witch(Scene scene, ResourceRegistry res)
    {
        var witch = Body(scene, null, "Witch", res.Load<Mesh>(WitchContent.Witch), Lit("Witch", Color.White),
            new Vector3(1.85f, 0f, 0.35f), new Vector3(0f, -55f, 0f));
        // A child of the witch, so its position is measured from her and turns with her.
        var spoon = Body(scene, witch, "Spoon", res.Load<Mesh>(WitchContent.Spoon), Lit("Spoon", Color.White), new Vector3(-0.85f, 1.75f, -0.1f));
        var stir = new AnimatorController("Stir");
        // First and last keys hold the same pose, so the 1.2-second stir can repeat without a
        // jump; change them together.
        stir.AddState("Stir", 1.2f).Track(new TransformTrack("", TrackProperty.LocalEulerAngles,
            new TrackKey(0f, new Vector3(0f, 0f, 20f)), new TrackKey(0.6f, new Vector3(25f, 0f, 35f)), new TrackKey(1.2f, new Vector3(0f, 0f, 20f))));
        stir.SetDefault("Stir");
        spoon.Add<Animator>().Controller = stir;
    }

    /// <summary>
    /// The rig's scale of 5 times each spider's 0.2 gives 1, so the meshes keep their built size
    /// while their offsets grow fivefold. Red's (-0.62, 0.15) thus lands at x = -3.1 and y = 3.2 +
    /// 0.75 = 3.95. Changing one scale alone would resize the spiders.
    /// </summary>
    private static void Spiders(Scene scene, WitchUIManager ui, ResourceRegistry res)
    {
        // Their climbs are a few tenths of a unit; the rig's scale makes them a good stretch of the wall.
        var rig = Node(scene, null, "Spiders", new Vector3(0f, 3.2f, 2.2f), scale: new Vector3(5f, 5f, 5f));
        var silk = Lit("Spider", Color.White);
        ui.spiderRed = Body(scene, rig, "SpiderRed", res.Load<Mesh>(WitchContent.SpiderRed), silk, new Vector3(-0.62f, 0.15f, 0f), scale: new Vector3(0.2f));
        ui.spiderBlue = Body(scene, rig, "SpiderBlue", res.Load<Mesh>(WitchContent.SpiderBlue), silk, new Vector3(0.68f, 0.16f, 0f), scale: new Vector3(0.2f));
        ui.spiderGray = Body(scene, rig, "SpiderGray", res.Load<Mesh>(WitchContent.SpiderGray), silk, new Vector3(-0.3f, 0.08f, 0f), scale: new Vector3(0.2f));
    }
}
