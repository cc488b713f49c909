namespace TenRoll.Engine.Settings;

/// <summary>
/// The data folder cannot be created or written, or the settings file in it cannot be opened.
/// The message is one line, meant to be shown to the player as it stands.
/// </summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string message)
        : base(OneLine(message))
    {
    }

    public DataFolderException(string message, Exception innerException)
        : base(OneLine(message), innerException)
    {
    }

    private static string OneLine(string message) =>
        message.ReplaceLineEndings(" ").Trim();
}
