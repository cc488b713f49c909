using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.UI;

/// <summary>A UI picture (or a plain colour when it has no sprite), optionally filled partly.</summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float CornerRadius { get; set; }
    public bool PreserveAspect { get; set; }

    /// <summary>Whether it catches the pointer (blocks buttons below it).</summary>
    public bool RaycastTarget { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public RectTransform? Rect => Entity.Get<RectTransform>();
}
