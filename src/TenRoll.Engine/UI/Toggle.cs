using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

/// <summary>An on/off switch; clicking flips it and raises the change with the new state.</summary>
public sealed class Toggle : Component
{
    private readonly List<Action<bool>> _listeners = [];
    private bool _isOn;

    public bool Interactable { get; set; } = true;

    /// <summary>The pointer is over the toggle (for hover feedback).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The toggle is held down (for press feedback).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The check mark shown while the toggle is on.</summary>
    public Entity? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            Checkmark?.SetActive(value);
            for (var i = 0; i < _listeners.Count; i++) _listeners[i](value);
        }
    }

    public void AddListener(Action<bool> listener) => _listeners.Add(listener);

    public void Flip()
    {
        if (Interactable && IsActiveAndEnabled) IsOn = !IsOn;
    }
}
