namespace TenRoll.Engine.Rendering;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClear
{
    /// <summary>The background colour and depth: the first camera of a frame.</summary>
    SolidColor,

    /// <summary>Only depth, so it draws over the cameras before it (an overlay camera).</summary>
    DepthOnly,

    /// <summary>Nothing.</summary>
    Nothing,
}
