using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>Fades a UI subtree as one: every element below draws at this opacity.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether buttons below it take clicks (they still stand in the pointer's way).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the elements below it catch the pointer at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
