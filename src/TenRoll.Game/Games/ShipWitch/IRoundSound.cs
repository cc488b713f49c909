namespace TenRoll.Game.Games.ShipWitch;

/// <summary>The sounds the shared managers of a timed game play.</summary>
public interface IRoundSound
{
    void SuccessSound();

    void FailureSound();

    /// <summary>The five-second warning.</summary>
    void Timer5Sound();
}
