/*
 * Draws the settings gear in code and registers the drawing method under the Gear key, by which
 * the settings scene loads the sprite.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;

namespace TenRoll.Game.Preferences;

/// <summary>The settings' pictures, drawn at start: the gear of the main screen.</summary>
public static class SettingsPictures
{
    public const string Gear = "UI/Settings/Gear";

    public static void Register(ResourceRegistry resources) => resources.Register(Gear, MakeGear);

    private static Sprite MakeGear()
    {
        const int size = 128;
        var b = new PictureBuilder(size, size, Gear);
        var white = Color.White;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var (x, y) = (64 + MathF.Cos(angle) * 44, 64 + MathF.Sin(angle) * 44);
            b.Line(new(64, 64), new(x, y), 22, white);
        }
        b.Circle(64, 64, 42, white);
        // The hub is dark paint over the white disc, not a transparent hole, so it must be drawn
        // last.
        b.Circle(64, 64, 17, Color.FromHex("#2B2140"));
        return b.BuildSprite();
    }
}
