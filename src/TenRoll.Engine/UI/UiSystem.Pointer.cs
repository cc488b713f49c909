using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.UI;

// Pointer routing: hover, press and click. A click is a press and a release over the same control.
public sealed partial class UiSystem
{
    private Component? _hovered;
    private Component? _pressed;

    /// <summary>The control the pointer was over at the start of this frame, if it may take clicks.</summary>
    public Component? Hovered => _hovered;

    private void RoutePointer()
    {
        var input = host.Input;
        var target = ControlAt(input.PointerPosition);
        SetHovered(target);
        if (input.PointerDown) SetPressed(target);
        if (!input.PointerUp) return;
        var pressed = _pressed;
        SetPressed(null);
        if (pressed is not null && pressed == target) Activate(pressed);
    }

    /// <summary>
    /// The control a tap at this screen point would reach: the topmost element that catches the
    /// pointer decides, and the tap goes to its own or its nearest parent's button or toggle when
    /// that may be clicked. A plain image marked to catch the pointer stops it there.
    /// </summary>
    public Component? ControlAt(Vector2 screenPoint)
    {
        var p = Viewport.ToCanvas(screenPoint);
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (!e.CatchesPointer || !e.Rect.Contains(p)) continue;
            var control = e.Control ?? ControlAbove(e.Entity, e.Canvas.Entity);
            return control is not null && e.GroupInteractable && IsInteractable(control) ? control : null;
        }
        return null;
    }

    private static Component? ControlAbove(Entity entity, Entity canvasRoot)
    {
        for (var p = entity.Parent; p is not null; p = p.Parent)
        {
            if (p.Get<Button>() is { IsActiveAndEnabled: true } b) return b;
            if (p.Get<Toggle>() is { IsActiveAndEnabled: true } t) return t;
            if (p == canvasRoot) break;
        }
        return null;
    }

    private static bool IsInteractable(Component c) => c switch
    {
        Button b => b.Interactable && b.IsActiveAndEnabled,
        Toggle t => t.Interactable && t.IsActiveAndEnabled,
        _ => false,
    };

    private static void Activate(Component c)
    {
        if (c is Button b) b.Click();
        else if (c is Toggle t) t.Flip();
    }

    private void SetHovered(Component? c)
    {
        if (_hovered == c) return;
        SetFlag(_hovered, hovered: false);
        _hovered = c;
        SetFlag(c, hovered: true);
    }

    private void SetPressed(Component? c)
    {
        if (_pressed == c) return;
        if (_pressed is Button old) old.IsPressed = false;
        if (_pressed is Toggle oldToggle) oldToggle.IsPressed = false;
        _pressed = c;
        if (c is Button b) b.IsPressed = true;
        if (c is Toggle t) t.IsPressed = true;
    }

    private static void SetFlag(Component? c, bool hovered)
    {
        if (c is Button b) b.IsHovered = hovered;
        else if (c is Toggle t) t.IsHovered = hovered;
    }
}
