namespace TenRoll.Engine.Ads;

public enum AdState
{
    New,
    Loading,
    Loaded,
    Failed,
    Showing,

    /// <summary>Shown and closed: an ad shows once, then a new one is loaded.</summary>
    Used,
    Destroyed,
}
