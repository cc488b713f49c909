using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;

namespace TenRoll.Game.HowTo;

/// <summary>The how-to-play cards' mouse pictures, drawn at start: a click, a drag and a move.</summary>
public static class HowToPictures
{
    public const string Prefix = "UI/HowTo/Mouse";
    private const int Size = 160;

    private static readonly Color Body = Color.FromHex("#F4F1FA");
    private static readonly Color Edge = Color.FromHex("#9A8FB8");
    private static readonly Color Lit = Color.FromHex("#FFD166");
    private static readonly Color Arrow = Color.FromHex("#2FBF71");

    public static string PathOf(HowToInput input) => Prefix + input;

    public static void Register(ResourceRegistry resources)
    {
        foreach (var input in (HowToInput[])[HowToInput.Click, HowToInput.Drag, HowToInput.Move])
            resources.Register(PathOf(input), () => Mouse(input));
    }

    private static Sprite Mouse(HowToInput input)
    {
        var b = new PictureBuilder(Size, Size, PathOf(input));
        // The mouse in the middle, 80 wide and 120 tall; its left button lit unless it is only moved.
        var body = new PictureRect(40, 24, 80, 120);
        b.RoundedRectangle(body, 38, Body, Color.FromHex("#D9D2EA"));
        if (input != HowToInput.Move) b.RoundedRectangle(new PictureRect(45, 29, 33, 44), 15, Lit);
        b.Line(new(80, 26), new(80, 74), 4, Edge);
        b.Line(new(43, 74), new(117, 74), 4, Edge);
        b.RoundedRectangleOutline(body, 38, 5, Edge);
        switch (input)
        {
            case HowToInput.Move:
                ArrowHead(b, new(4, 90), new(34, 90));
                ArrowHead(b, new(156, 90), new(126, 90));
                break;
            case HowToInput.Drag:
                ArrowHead(b, new(154, 6), new(122, 38));
                break;
            default:
                // Little rays off the lit button: it is pressed.
                b.Line(new(34, 20), new(20, 6), 6, Lit);
                b.Line(new(26, 40), new(6, 36), 6, Lit);
                break;
        }
        return b.BuildSprite();
    }

    // A line from the tail to the head with a barbed tip at the head.
    private static void ArrowHead(PictureBuilder b, Vector2 head, Vector2 tail)
    {
        b.Line(tail, head, 8, Arrow);
        var back = Vector2.Normalize(tail - head) * 20f;
        var side = new Vector2(-back.Y, back.X) * 0.6f;
        b.Triangle(head, head + back + side, head + back - side, Arrow);
    }
}
