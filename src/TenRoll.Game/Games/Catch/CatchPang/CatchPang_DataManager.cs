using System.Collections;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>CatchPang's score and target, with the values of the throws and of the animals' strikes.</summary>
public class CatchPang_DataManager : CatchDataManager<CatchPang_DataManager>
{
    public CatchPang_Timer? levelTimer;
    public Entity? clearParticles;
    public float projectileDamage;
    public int scoreCostOnGettingHit;
    public EntityTemplate? hitParticles;
    public EntityTemplate? missParticles;

    protected override CatchTimer? Clock => levelTimer;
    protected override Entity? Celebration => clearParticles;

    protected override void ShowScore(int newScore) => CatchPang_UIManager.Instance.Live()?.SetScore(newScore);

    /// <summary>An animal's strike costs points, never below 0.</summary>
    public void SubtractScore()
    {
        score = Math.Max(0, score - scoreCostOnGettingHit);
        ShowScore(score);
    }

    public IEnumerator OnRoundStart() => DataStartStep();

    public IEnumerator OnRoundEnd() => DataEndStep();
}
