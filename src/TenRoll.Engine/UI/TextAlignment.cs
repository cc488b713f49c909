/*
 * Places a label's text; Center, being first, is the zero default.
 */
namespace TenRoll.Engine.UI;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
    Top,
    TopRight,
    BottomLeft,
    Bottom,
    BottomRight,
}
