/*
 * Registers a picture and a template for each level under numbered names, with factories that do
 * the drawing and building. A template's build step loads its sprite by the picture's name, so the
 * two prefixes tie the halves together. All then collects the templates by name into an array for
 * the results screen.
 */
using System.Globalization;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Content;

/// <summary>
/// The six level badges of the results screen as templates ("Prefabs/Level_1" to "Level_6"):
/// an emblem with the level's number and stars (1 fastest, 5 slowest) or a cross for a failed game.
/// </summary>
public static class BadgeTemplates
{
    public const string TemplatePrefix = "Prefabs/Level_";
    public const string PicturePrefix = "Textures/Badge/";
    public const float Size = 92f;

    public static void Register(ResourceRegistry resources)
    {
        for (var k = 1; k <= 6; k++)
        {
            // The lambdas need their own copy: they would otherwise share the loop variable, which
            // is 7 once the loop ends.
            var level = k;
            resources.Register(PicturePrefix + k, () => Emblem(level));
            resources.Register(TemplatePrefix + k, () => Template(resources, level));
        }
    }

    /// <summary>The six templates, badge 1 first, as the results screen's manager holds them.</summary>
    public static EntityTemplate[] All(ResourceRegistry resources)
    {
        var all = new EntityTemplate[6];
        // Expects the names set up by Register; badge k lands at index k - 1.
        for (var k = 1; k <= 6; k++) all[k - 1] = resources.Load<EntityTemplate>(TemplatePrefix + k)!;
        return all;
    }

    private static EntityTemplate Template(ResourceRegistry resources, int k) => new("Level_" + k, root =>
    {
        var rect = root.Add<RectTransform>();
        rect.Size = new Vector2(Size, Size);
        root.Add<Image>().Sprite = resources.Load<Sprite>(PicturePrefix + k);
    });

    public static Sprite Emblem(int k)
    {
        var (light, deep) = ResultPictures.BadgeColours(k);
        var b = new PictureBuilder(200, 200, PicturePrefix + k);
        b.Circle(100, 100, 96, Color.White);
        b.Circle(100, 100, 84, light, deep);
        b.Ring(100, 100, 72, 4, Color.White.WithAlpha(0.7f));
        // The failed badge returns early, with a cross in place of the number and stars.
        if (k == 6)
        {
            b.Line(new(66, 66), new(134, 134), 22, Color.White);
            b.Line(new(134, 66), new(66, 134), 22, Color.White);
            return b.BuildSprite();
        }
        var stars = 6 - k;
        for (var i = 0; i < stars; i++)
        {
            // Centres the row on x = 100: five stars stand at 48, 74, 100, 126 and 152, two at 87
            // and 113.
            var x = 100 + (i - (stars - 1) / 2f) * 26f;
            b.Star(x, 150, 13, 5.5f, 5, Color.FromHex("#FFF3B0"));
        }
        b.Text(k.ToString(CultureInfo.InvariantCulture), 100, 88, 110, Color.White, deep * 0.5f, 7);
        return b.BuildSprite();
    }
}
