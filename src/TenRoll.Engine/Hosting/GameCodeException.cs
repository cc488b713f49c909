namespace TenRoll.Engine.Hosting;

/// <summary>Game code failed inside a hook or routine while the host was told to rethrow.</summary>
public sealed class GameCodeException(string message, Exception inner) : Exception(message, inner);
