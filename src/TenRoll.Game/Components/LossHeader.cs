using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Components;

/// <summary>
/// The header (and note) of a lost round's panel, saying what ended the round: the clock, or a
/// crash that the game reports. Chosen each time the panel is shown.
/// </summary>
public class LossHeader : Behaviour
{
    public const string TimeUp = "TIME'S UP!";

    public TextLabel? header;
    public TextLabel? note;
    public string timeUpHeader = TimeUp;
    public string timeUpNote = "";
    public string crashHeader = "";
    public string crashNote = "";

    /// <summary>Whether the round just lost ended by a crash rather than by the clock.</summary>
    public Func<bool>? crashed;

    protected override void OnEnable()
    {
        var crash = crashed?.Invoke() == true;
        if (header is not null) header.Text = crash ? crashHeader : timeUpHeader;
        if (note is not null) note.Text = crash ? crashNote : timeUpNote;
    }
}
