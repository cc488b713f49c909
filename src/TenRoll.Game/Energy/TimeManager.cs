using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Settings;

namespace TenRoll.Game.Energy;

/// <summary>
/// The play energy: the diamond count, the recharge clock that adds one diamond every
/// <see cref="freeTime"/> seconds of play below <see cref="diamondMax"/>, and the credit for the
/// time the app was away. Made in "Main" at app start; lives until the app ends.
/// </summary>
public partial class TimeManager : Behaviour
{
    public const string DiamondKey = "Daimond";
    public const string OverTimeKey = "OverTime";
    public const string PlayEndTimeKey = "PlayEndTime";
    public const string PlayStartTimeKey = "PlayStartTime";

    private static readonly List<TimeManager> Found = [];

    public static TimeManager? instance;

    public Entity? eventPopup;
    public float freeTime = 420f;
    public float currFreeTime;
    public int diamondSu;
    public int noDiamond;
    public int diamondMax = 40;
    public int hours;
    public int minute;
    public int second;
    public string playStartTimeStr = "";
    public string playEndTimeStr = "";
    public TimeSpan noGameTime;
    public int noGameDay;
    public int noGameHour;
    public int noGameMin;
    public int noGameSec;
    public int noGameTatal;

    private readonly WaitSeconds _noticeDelay = new(0.2f);

    protected override void OnCreate()
    {
        // The notice routine goes first; a copy that removes itself takes it along.
        StartRoutine(ShowEventPopup());
        if (CountLive() > 1 || (instance.IsAlive() && instance != this))
        {
            Host.Destroy(Entity);
            return;
        }
        Host.DontDestroyOnLoad(Entity);
        instance = this;
        // A value of the wrong type counts as missing, so it gets the first-start value.
        using (Host.Settings.Batch())
        {
            if (!IsStored(OverTimeKey, SettingType.Float)) StoreFirstClock();
            if (!IsStored(DiamondKey, SettingType.Int)) StoreFirstDiamonds();
        }
        diamondSu = StoredDiamonds();

        // A desktop launch passes through no "coming back", so the start-up credit runs here,
        // right after creation and before the notice looks at the days away.
        CreditTimeAway();
    }

    /// <summary>The running clock: play time below the maximum earns a diamond per <see cref="freeTime"/>.</summary>
    protected override void OnUpdate()
    {
        // A copy made by "Main" loading again lives to the frame's end; it must not store its empty count.
        if (instance != this) return;
        if (diamondSu < diamondMax)
        {
            currFreeTime -= Host.Time.DeltaTime;
            if (currFreeTime > 0f) return;
            diamondSu += 1;
            currFreeTime = freeTime;
            SaveEnergy();
            return;
        }
        currFreeTime = freeTime;
    }

    /// <summary>Going to the background stores the energy and when it left; coming back credits the time away.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (instance != this) return;
        if (paused) GoAway();
        else CreditTimeAway();
    }

    /// <summary>Stores now as the end of play (for scene controls).</summary>
    public void PlayEndTime()
    {
        Host.Settings.SetString(PlayEndTimeKey, StoredTime.Write(Host.Clock.Now));
        playEndTimeStr = Host.Settings.GetString(PlayEndTimeKey);
    }

    /// <summary>0.2 s after start, opens the event notice unless the player switched it off.</summary>
    public IEnumerator ShowEventPopup()
    {
        yield return _noticeDelay;
        var settings = Host.Settings;
        if (!settings.HasKey(EventPopup.SettingKey))
        {
            SetNoticeShown(true);
            yield break;
        }
        if (noGameDay > 0)
        {
            settings.SetString(EventPopup.SettingKey, EventPopup.Opne);
            SetNoticeShown(true);
            yield break;
        }
        var stored = settings.GetString(EventPopup.SettingKey);
        if (stored == EventPopup.Opne) SetNoticeShown(true);
        else if (stored == EventPopup.Close) SetNoticeShown(false);
    }

    private void SetNoticeShown(bool shown)
    {
        if (eventPopup.IsAlive()) eventPopup.SetActive(shown);
    }

    private int CountLive()
    {
        Found.Clear();
        Host.FindObjectsOfType(Found);
        var n = Found.Count;
        Found.Clear();
        return n;
    }
}
