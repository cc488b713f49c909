using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>
/// One active element of a canvas as laid out this frame, in drawing order (later ones on top):
/// where it is, how opaque, whether it may take clicks, and what it shows.
/// </summary>
public readonly record struct UiElement(
    Entity Entity,
    Canvas Canvas,
    UiRect Rect,
    float Alpha,
    bool GroupInteractable,
    bool GroupBlocks,
    float Rotation,
    Image? Image,
    TextLabel? Text,
    Component? Control)
{
    /// <summary>Whether the pointer stops here: a control, or an image marked to catch it.</summary>
    public bool CatchesPointer => GroupBlocks && (Control is not null || Image is { RaycastTarget: true, IsActiveAndEnabled: true });
}
