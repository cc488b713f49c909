using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.IceTiger;

// The hammer's blow.
public partial class IceTiger
{
    /// <summary>
    /// A tap on the character. Rising or up, it is hit: an effect above it, a hit sound, hit
    /// points off, and the points when they run out. In every case it goes down at once, eating.
    /// </summary>
    public void OnDown()
    {
        if (randMove) Hit();
        randMove = false;
        animator?.SetBool(IdleBool, false);
        animator?.SetBool(EatBool, true);
        StartRoutine(Sink());
    }

    private void Hit()
    {
        var data = IceTiger_DataManager.Instance.Live();
        if (data is { hitParticle.Length: >= 3 })
        {
            var effect = data.hitParticle[Host.Random.Range(0, 3)];
            hitParticle = Host.Instantiate(effect, Transform.Position + HitEffectOffset, null, Entity);
        }
        PlayOneOf(sound_hit);
        health -= data?.hammerDamage ?? 0f;
        if (health > 0f) return;
        data?.AddScore(points);
        health = 10f;
    }
}
