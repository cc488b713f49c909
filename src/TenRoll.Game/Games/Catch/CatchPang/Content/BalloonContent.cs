/*
 * Supplies the balloon's mesh, banner picture and animator controller. Register hands the registry
 * a factory for each under its resource name, so the name constants are what the scene and the
 * factories have in common. The balloon stays still in "Idle" and moves only in "Drifting", along
 * the line between From and To.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>The ad balloon over the meadow: its model, its banner and its drift across the sky while "BalloonMoving".</summary>
public static class BalloonContent
{
    public const string Mesh = "Meshes/CatchPang/Balloon";
    public const string Banner = "Textures/CatchPang/AdBanner";
    public const string Controller = "Animations/CatchPang/Balloon";
    public static readonly Vector3 From = new(-15, 4.6f, 26);
    public static readonly Vector3 To = new(15, 5.6f, 26);

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Mesh, MakeMesh);
        resources.Register(Banner, MakeBanner);
        resources.Register(Controller, MakeController);
    }

    private static Mesh MakeMesh()
    {
        var red = Color.FromHex("#EF476F");
        var b = new MeshBuilder().Ellipsoid(new Vector3(0, 1.4f, 0), new Vector3(1.25f, 1.45f, 1.25f), red);
        // Three white rings at heights 0.9, 1.4 and 1.9. The middle one lies at the envelope's
        // widest point, so it gets the full radius of 1.25, and the others 1.1.
        for (var i = 0; i < 3; i++)
            b.Torus(new Vector3(0, 0.9f + i * 0.5f, 0), 1.1f + (i == 1 ? 0.15f : 0f), 0.07f, Color.White, null, 28, 8);
        // Half a turn about x points the cone downwards, to close the envelope towards the basket.
        b.Cone(new Vector3(0, -0.15f, 0), 0.45f, 0.5f, red, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        foreach (var x in new[] { -0.3f, 0.3f })
            b.Cylinder(new Vector3(x, -0.6f, 0), 0.02f, 0.8f, Color.FromHex("#5C4033"), segments: 6);
        b.Box(new Vector3(0, -1.1f, 0), new Vector3(0.75f, 0.45f, 0.75f), Color.FromHex("#B7793F"));
        return b.Build("Balloon");
    }

    private static Picture MakeBanner()
    {
        var p = new PictureBuilder(512, 160, Banner);
        p.RoundedRectangle(new PictureRect(0, 0, 512, 160), 40, Color.FromHex("#FFD166"), Color.FromHex("#F4A261"));
        // Inset by 8 on each side: 8 + 496 + 8 = 512 across and 8 + 144 + 8 = 160 down. A change
        // of the picture's size has to be carried into these numbers.
        p.RoundedRectangleOutline(new PictureRect(8, 8, 496, 144), 34, 6, Color.White);
        p.Text("AD", new PictureRect(20, 10, 120, 140), 80, Color.FromHex("#EF476F"), TextAlignment.Center);
        p.Text("TenRoll!", new PictureRect(130, 10, 370, 140), 86, Color.FromHex("#2B2140"), TextAlignment.Center);
        return p.Build();
    }

    private static AnimatorController MakeController()
    {
        var c = new AnimatorController("BalloonController").AddBool("BalloonMoving");
        c.AddState("Idle", 1f);
        var drift = c.AddState("Drifting", 28f);
        // Crosses 30 units in 14 s, a little over 2 units a second, and returns in the same time.
        // The last key equals the first, so a repeat begins without a jump, and its time has to
        // match the state's length of 28 s.
        drift.Track(new TransformTrack("Balloon", TrackProperty.LocalPosition, new TrackKey(0, From), new TrackKey(14, To), new TrackKey(28, From)));
        c.AddTransition("Idle", "Drifting").WhenTrue("BalloonMoving");
        c.AddTransition("Drifting", "Idle").WhenFalse("BalloonMoving");
        return c;
    }
}
