using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Flow;

/// <summary>
/// One step of the count-in before a round: the game's title while more than three steps are
/// left, then the pictures 3, 2, 1 with the tip beside them; at 0 the tip and picture go.
/// </summary>
public static class CountIn
{
    public const string PicturePrefix = "Textures/Time";

    /// <summary>Shows the step; false once the count is over.</summary>
    public static bool ShowStep(Host host, int step, Image? title, Image? picture, Entity? tutorial)
    {
        if (step <= 0)
        {
            tutorial?.SetActive(false);
            picture?.Entity.SetActive(false);
            return false;
        }
        if (step >= 4)
        {
            title?.Entity.SetActive(true);
            return true;
        }
        tutorial?.SetActive(true);
        title?.Entity.SetActive(false);
        if (picture is not null)
        {
            picture.Entity.SetActive(true);
            picture.Sprite = host.Resources.Load<Sprite>(PicturePrefix + step.ToString(CultureInfo.InvariantCulture));
        }
        return true;
    }
}
