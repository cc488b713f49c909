using System.Globalization;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game.Flow;
using TenRoll.Game.Practice;

namespace TenRoll.Game.Rounds;

/// <summary>
/// Where a round's end is booked, for every family alike: the play's result record goes to the
/// settings (or, in practice, to a scratch store that forgets); a won round offers its time as
/// the game's personal best; and one row goes to the history of rounds, committed together with
/// the record when the family writes it in a batch.
/// </summary>
public static class RoundBook
{
    public const string PlayMode = "play";
    public const string PracticeMode = "practice";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The store the round's result record is written to.</summary>
    public static ISettingsStore Records(Host host) =>
        host.GetService<PracticeSession>() is { Game: not null } practice ? practice.Scratch : host.Settings;

    /// <summary>
    /// Books the round: <paramref name="secondsTaken"/> from the count-in's end to the round's,
    /// the grade word the round showed (or ""). The record's game is the active scene's.
    /// </summary>
    public static void End(Host host, ResultRecord record, bool won, float secondsTaken, string grade)
    {
        var practice = host.GetService<PracticeSession>() is { Game: not null } session ? session : null;
        var store = host.Settings;
        var scene = GameCatalogue.Of(host).FindByScene(host.Scenes.Active.Name)?.SceneName ?? host.Scenes.Active.Name;
        var seconds = float.IsFinite(secondsTaken) ? MathF.Max(0f, secondsTaken) : 0f;
        bool newBest;
        using (store.Batch())
        {
            newBest = won && PersonalBest.Offer(store, record, seconds);
            store.AddRound(new RoundRow(host.Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture), scene,
                practice is null ? PlayMode : PracticeMode, won ? ResultRecord.Success : ResultRecord.Failure, seconds, grade));
        }
        if (newBest && practice is null) PlayBests.Of(host).Add(record);
        if (newBest) host.Log.Info($"New best for \"{scene}\": {ClockText.Format(seconds)}");
        if (practice is not null)
        {
            host.Log.Info($"Practice round of \"{scene}\" ended: no diamond taken, no ad shown, no play record written");
            PracticeRound.Live(host)?.RoundOver(won, seconds, newBest);
        }
    }
}
