namespace TenRoll.Desktop.Rendering;

/// <summary>The parts of a frame that <see cref="FrameProfile"/> times one by one.</summary>
internal enum FramePass
{
    Clear,
    Collect,
    Shadows,
    Opaque,
    Sorted,
    Effects,
    Grade,
    Ui,
    Present,
    Swap,
    Count,
}
