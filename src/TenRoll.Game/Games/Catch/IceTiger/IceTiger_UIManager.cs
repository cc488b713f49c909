using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's screen: no medal, and the time used written in the general number format (17.6 s reads 17:6).</summary>
public class IceTiger_UIManager : CatchUIManager<IceTiger_UIManager>
{
    protected override CatchDataManager? Data => IceTiger_DataManager.Instance.Live();
    protected override ResultRecord Record => IceTigerGame.Record;

    protected override string TimeUsedText(float used) => used.ToString("G7", CultureInfo.InvariantCulture).Replace('.', ':');

    public void SetScore(int points) => ShowScore(points.ToString(CultureInfo.InvariantCulture));

    public IEnumerator _UI_Start() => UiStartStep();

    public IEnumerator _UI_End() => UiEndStep();
}
