namespace TenRoll.Engine.Settings;

/// <summary>One stored value with the type it was written under.</summary>
public readonly record struct SettingEntry(string Key, SettingType Type, object Value);
