using TenRoll.Engine.UI;

namespace TenRoll.Game.Preferences;

/// <summary>One volume of the settings panel: the bar that shows it and its number.</summary>
public sealed class VolumeRow
{
    public const float BarWidth = 520f;

    public required RectTransform Fill { get; init; }
    public required TextLabel Value { get; init; }

    public void Show(int volume)
    {
        Fill.Size = new System.Numerics.Vector2(BarWidth * volume / PlayerSettings.FullVolume, Fill.Size.Y);
        Value.Text = volume.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
