namespace TenRoll.Engine.Ads;

/// <summary>What the network reports about an ad; every report is raised from the network's step.</summary>
internal enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Closed,
    FailedToShow,
    RewardEarned,
    LeavingApplication,
}
