namespace TenRoll.Engine.Rendering;

/// <summary>What one drawing step of a picture recipe does.</summary>
public enum PictureOpKind
{
    /// <summary>Paints the bounds with the colour (or its gradient).</summary>
    Rectangle,

    /// <summary>A rectangle whose corners are rounded by <see cref="PictureOp.Radius"/>.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the bounds (a circle when they are square).</summary>
    Ellipse,

    /// <summary>A slice of the ellipse from the start to the end angle (a ring segment when stroked).</summary>
    Pie,

    /// <summary>A closed shape through the points (triangles, stars, icons).</summary>
    Polygon,

    /// <summary>An open line through the points, with round ends.</summary>
    Line,

    /// <summary>Squares of two colours over the bounds.</summary>
    Checker,

    /// <summary>Text laid out in the bounds.</summary>
    Text,
}
