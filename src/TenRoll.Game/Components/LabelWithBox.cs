using TenRoll.Engine.Core;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Components;

/// <summary>
/// Shows a label only while the box it sits on is shown. The label lives outside the box because
/// its entity carries a clock that must run a step after the box is hidden; it is drawn with the box.
/// </summary>
public class LabelWithBox : Behaviour
{
    public TextLabel? label;

    protected override void OnEnable()
    {
        if (label is not null) label.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (label is not null) label.Enabled = false;
    }

    /// <summary>Ties the label to the box, hidden as the box starts.</summary>
    public static void Tie(Entity box, TextLabel label)
    {
        box.Add<LabelWithBox>().label = label;
        label.Enabled = box.ActiveInHierarchy;
    }
}
