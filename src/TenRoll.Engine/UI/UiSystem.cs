using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.UI;

/// <summary>
/// Lays the canvases out each frame and routes the pointer to their buttons and toggles. Before the
/// behaviours tick it lays out and routes clicks; after the last after-tick it lays out again, and
/// that list is what the backend draws.
/// </summary>
public sealed partial class UiSystem(Host host) : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<UiElement> _elements = [];

    /// <summary>Every active element of every canvas, in drawing order (later ones on top).</summary>
    public IReadOnlyList<UiElement> Elements => _elements;

    /// <summary>Where the canvas lies in the window this frame.</summary>
    public CanvasViewport Viewport { get; private set; } = CanvasViewport.For(1280, 720);

    public int CanvasCount => _canvases.Count;

    void IFrameSystem.BeforeUpdate()
    {
        Layout();
        RoutePointer();
    }

    void IFrameSystem.AfterLateUpdate() => Layout();

    // What stands in front of a suspended game (an ad) is UI too: it is laid out, drawn and
    // clicked while the scene's frames wait, and its backdrop keeps taps off the game below.
    bool IFrameSystem.RunsWhileSuspended => true;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Lays out every active canvas into <see cref="Elements"/>.</summary>
    public void Layout()
    {
        Viewport = CanvasViewport.For(host.Screen.Width, host.Screen.Height);
        _elements.Clear();
        _sorted.Clear();
        for (var i = 0; i < _canvases.Count; i++) InsertSorted(_canvases[i]);
        for (var i = 0; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            Visit(c, c.Entity, UiRect.Full, Vector2.One, 1f, true, true, 0f);
        }
    }

    /// <summary>An element's rectangle on the canvas, worked out from its parents (also when it shows nothing).</summary>
    public UiRect RectOf(Entity entity)
    {
        var (rect, _) = Place(entity);
        return rect;
    }

    /// <summary>The centre of an element in screen pixels, where a tap would land on it.</summary>
    public Vector2 ScreenPointOf(Entity entity)
    {
        var vp = CanvasViewport.For(host.Screen.Width, host.Screen.Height);
        return vp.ToScreen(RectOf(entity).Center);
    }

    // Stable by SortOrder: canvases of equal order keep the order they were enabled in.
    private void InsertSorted(Canvas c)
    {
        var i = _sorted.Count;
        while (i > 0 && _sorted[i - 1].SortOrder > c.SortOrder) i--;
        _sorted.Insert(i, c);
    }

    private void Visit(Canvas canvas, Entity e, UiRect parentRect, Vector2 parentScale, float alpha, bool interactable, bool blocks, float rotation)
    {
        if (!e.ActiveInHierarchy) return;
        var isRoot = e == canvas.Entity;
        if (!isRoot && e.Get<Canvas>() is { IsActiveAndEnabled: true }) return; // laid out as its own canvas
        var rect = parentRect;
        var scale = parentScale;
        if (!isRoot && e.Get<RectTransform>() is { } rt) (rect, scale) = Place(rt, parentRect, parentScale);
        if (!isRoot && e.Transform.LocalRotation != Quaternion.Identity) rotation += e.Transform.LocalEulerAngles.Z;
        if (e.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }
        var image = Enabled(e.Get<Image>());
        var text = Enabled(e.Get<TextLabel>());
        Component? control = Enabled(e.Get<Button>());
        control ??= Enabled(e.Get<Toggle>());
        if (image is not null || text is not null || control is not null)
            _elements.Add(new UiElement(e, canvas, rect, alpha, interactable, blocks, rotation, image, text, control));
        var t = e.Transform;
        for (var i = 0; i < t.ChildCount; i++) Visit(canvas, t.GetChild(i).Entity, rect, scale, alpha, interactable, blocks, rotation);
    }

    private static T? Enabled<T>(T? c) where T : Component => c is { IsActiveAndEnabled: true } ? c : null;

    private static (UiRect Rect, Vector2 Scale) Place(Entity e)
    {
        var parent = e.Parent;
        if (e.Get<Canvas>() is not null || parent is null) return (UiRect.Full, Vector2.One);
        var (parentRect, parentScale) = Place(parent);
        return e.Get<RectTransform>() is { } rt ? Place(rt, parentRect, parentScale) : (parentRect, parentScale);
    }

    // The pivot sits at the parent's anchor point plus the local position; a stretched element
    // fills the parent (its Size then adds to the parent's) about the same point as its pivot.
    private static (UiRect Rect, Vector2 Scale) Place(RectTransform rt, UiRect parent, Vector2 parentScale)
    {
        var local = rt.Transform.LocalScale;
        var scale = parentScale * new Vector2(local.X, local.Y);
        var baseSize = rt.StretchToParent ? parent.Size / parentScale + rt.Size : rt.Size;
        var size = baseSize * scale;
        var anchor = rt.StretchToParent ? rt.Pivot : rt.Anchor;
        var pivotAt = parent.PointAt(anchor) + rt.LocalPosition2D * parentScale;
        var min = pivotAt - rt.Pivot * size;
        return (new UiRect(min.X, min.Y, size.X, size.Y), scale);
    }
}
