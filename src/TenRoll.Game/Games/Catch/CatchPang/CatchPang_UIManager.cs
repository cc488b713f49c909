using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>CatchPang's screen: its success panel also shows a medal.</summary>
public class CatchPang_UIManager : CatchUIManager<CatchPang_UIManager>
{
    public Image? Medal;

    protected override CatchDataManager? Data => CatchPang_DataManager.Instance.Live();
    protected override ResultRecord Record => CatchPangGame.Record;
    protected override Image? MedalImage => Medal;

    /// <summary>The score label shows the points; whole points show without decimals.</summary>
    public void SetScore(float points) => ShowScore(points.ToString(CultureInfo.InvariantCulture));

    public IEnumerator OnRoundStart() => UiStartStep();

    public IEnumerator OnRoundEnd() => UiEndStep();
}
