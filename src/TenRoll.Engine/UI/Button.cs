using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>
/// A pressable area (its rectangle). A click is a press and a release over the same button,
/// and goes to the topmost active button under the pointer.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _listeners = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The pointer is over the button (for hover feedback).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The button is held down (for press feedback).</summary>
    public bool IsPressed { get; internal set; }

    public int ClickCount { get; private set; }

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Raises the click as the pointer would (scene wiring and tests).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        ClickCount++;
        for (var i = 0; i < _listeners.Count; i++)
        {
            try { _listeners[i](); }
            catch (Exception ex) { Host.Log.Write(Services.LogLevel.Error, $"{this} click: {ex}"); }
        }
    }
}
