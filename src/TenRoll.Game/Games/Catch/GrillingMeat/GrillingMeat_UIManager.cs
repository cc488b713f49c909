/*
 * Fits the shared catch-game screen to this game by naming its data manager and result record, and
 * exposes the inherited start and end steps as public routines.
 */
using System.Collections;
using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>GrillingMeat's screen: no medal; its round start says so in the log.</summary>
public class GrillingMeat_UIManager : CatchUIManager<GrillingMeat_UIManager>
{
    protected override CatchDataManager? Data => GrillingMeat_DataManager.Instance.Live();
    protected override ResultRecord Record => GrillingMeatGame.Record;

    protected override void OnUiStart() => Host.Log.Info("UIManager Start");

    /// <summary>
    /// Called by the data manager's ShowScore; the invariant culture keeps the text the same
    /// whatever the device's language.
    /// </summary>
    public void SetScore(int points) => ShowScore(points.ToString(CultureInfo.InvariantCulture));

    public IEnumerator _UI_Start() => UiStartStep();

    public IEnumerator _UI_End() => UiEndStep();
}
