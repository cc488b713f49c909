using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>The root of a UI tree: laid out on a 1920×1080 canvas, scaled and letterboxed into the window.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Canvases draw in this order, lowest first; clicks go to the highest first.</summary>
    public int SortOrder { get; set; }

    protected internal override void OnEnable() => Host.Ui.AddCanvas(this);

    protected internal override void OnDisable() => Host.Ui.RemoveCanvas(this);
}
