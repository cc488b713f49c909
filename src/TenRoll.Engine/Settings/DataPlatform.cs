namespace TenRoll.Engine.Settings;

/// <summary>The platforms whose conventions place the data folder.</summary>
public enum DataPlatform
{
    Linux,
    Windows,
    MacOS,
}
