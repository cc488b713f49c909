namespace TenRoll.Desktop;

/// <summary>The window or its GL context could not be made; the message names the cause.</summary>
public sealed class WindowOpenException(string message) : Exception(message);
