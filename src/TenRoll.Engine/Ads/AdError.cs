/*
 * Carries an ad failure as event data: a numeric code and a message, set at construction and
 * joined by ToString.
 */
namespace TenRoll.Engine.Ads;

/// <summary>Why a load or a show failed.</summary>
public sealed class AdError(int code, string message) : EventArgs
{
    public const int NoFill = 3;
    public const int NotReady = 4;
    public const int AlreadyShowing = 5;

    public int Code { get; } = code;
    public string Message { get; } = message;

    public override string ToString() => $"{Code}: {Message}";
}
