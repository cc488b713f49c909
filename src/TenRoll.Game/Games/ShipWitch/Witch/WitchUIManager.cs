/*
 * Runs the moving parts of the witch's room as routines that switch an entity on, wait and switch
 * it off, or move it in small steps. ScoreUpParticle starts the sparkles; the spiders and the
 * fire-death flash are started from the score stages in ElapsedTimeScore. Bubbles and smoke are
 * hidden at creation and again in SetUpScene, so a round begins with a bare room.
 */
using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Preferences;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>
/// The witch's screens and her scene: the score-up sparkles after each tap, and the fire,
/// bubbles, smoke, spiders and fire-death flash that follow the score.
/// </summary>
public partial class WitchUIManager : TimedUIManager<WitchUIManager, WitchTimer>
{
    public List<Entity> scoreUpParticle = [];
    public List<Entity> bubbleParticle = [];
    public List<Entity> smokeParticle = [];
    public Entity? fireParticle;
    public Entity? fireDeathParticleParent;
    public Entity? spiderRed;
    public Entity? spiderBlue;
    public Entity? spiderGray;

    private readonly WaitSeconds _sparkleTime = new(1.5f);
    private readonly WaitSeconds _flashTime = new(1f);
    private readonly WaitSeconds _spiderStep = new(0.05f);

    protected override IRoundData? Data => WitchDataManager.instance.Live();

    protected override IRoundSound? Sound => WitchSoundManager.instance.Live();

    protected override ResultRecord Record => WitchGame.Record;

    protected override void OnCreate()
    {
        base.OnCreate();
        HideStages();
    }

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        // The width is kept and the height follows at 16:9, so 1920 wide becomes 1080 high.
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
    }

    /// <summary>The scene as a new round finds it: no bubbles, no smoke, the fire at its first size.</summary>
    protected override void SetUpScene()
    {
        HideStages();
        if (fireParticle is not null) fireParticle.Transform.LocalScale = Vector3.One;
    }

    public void ScoreUpParticle() => StartRoutine(_ScoreUpParticle());

    public IEnumerator _ScoreUpParticle()
    {
        if (scoreUpParticle.Count == 0) yield break;
        // Drawn once and held across the wait, so the entry switched off is the one that was
        // switched on.
        var n = Host.Random.Range(0, scoreUpParticle.Count);
        scoreUpParticle[n].SetActive(true);
        yield return _sparkleTime;
        scoreUpParticle[n].SetActive(false);
    }

    public IEnumerator ShowDeathParticle()
    {
        var parent = fireDeathParticleParent?.Transform;
        // The flash is the parent's second child, so with fewer than two children neither light
        // nor sound comes.
        if (parent is null || parent.ChildCount < 2) yield break;
        var flash = parent.GetChild(1).Entity;
        flash.SetActive(true);
        WitchSoundManager.instance.Live()?.DeathSound();
        // SoftFlash gets the same duration as the plain wait of the other branch.
        if (PlayerSettings.FlashesReduced(Host)) yield return SoftFlash.Light(Host, flash.GetInChildren<Light>(), 0.3f, _flashTime.Duration);
        else yield return _flashTime;
        flash.SetActive(false);
    }

    public IEnumerator SpiderRedMove() => Climb(spiderRed, -0.155f, 0.15f);

    public IEnumerator SpiderBlueMove() => Climb(spiderBlue, -0.082f, 0.16f);

    public IEnumerator SpierGrayMove() => Climb(spiderGray, -0.16f, 0.08f);

    /// <summary>Down to the lower limit, then back up; a step of 0.2 × one frame's time every 0.05 s.</summary>
    private IEnumerator Climb(Entity? spider, float lower, float upper)
    {
        if (spider is null) yield break;
        var t = spider.Transform;
        // A spider already at or below the lower limit skips the descent and only climbs.
        while (t.LocalPosition.Y > lower)
        {
            var p = t.LocalPosition;
            // At 60 frames a second a step is 0.2 / 60, about 0.0033, so the red spider's 0.305
            // between its limits takes about 92 steps.
            p.Y -= 0.2f * Host.Time.DeltaTime;
            // Setting the limit exactly is what ends the loop: from -0.154 a step of 0.0033 would
            // give -0.1573, becomes -0.155, and the test above fails.
            if (p.Y <= lower) p.Y = lower;
            t.LocalPosition = p;
            yield return _spiderStep;
        }
        while (t.LocalPosition.Y < upper)
        {
            var p = t.LocalPosition;
            p.Y += 0.2f * Host.Time.DeltaTime;
            if (p.Y >= upper) p.Y = upper;
            t.LocalPosition = p;
            yield return _spiderStep;
        }
    }

    private void HideStages()
    {
        for (var i = 0; i < bubbleParticle.Count; i++) bubbleParticle[i].SetActive(false);
        for (var i = 0; i < smokeParticle.Count; i++) smokeParticle[i].SetActive(false);
    }
}
