namespace TenRoll.Engine.Settings;

/// <summary>The type a value was stored under; a read under another type gives the default.</summary>
public enum SettingType
{
    Int,
    Float,
    String,
}
