using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>
/// A piece of meat on the grill. Its two faces cook one at a time, the one on the grill counting
/// down its time. A face taken off in its well-done window counts; with both faces well done
/// the piece is finished and scores; a face left on past its time burns the piece.
/// Children by index: 0 the top face, 1 the bottom face, 2 the "ready" effect.
/// </summary>
public partial class Meat : Behaviour
{
    public const string RoastingState = "RoastingMeat";
    public const string TopFaceReverse = "TopFaceReverse";
    public const string BottomFaceReverse = "BottomFaceReverse";
    public const string CookedMaterialPath = "Meat/Materials/MeatPack_Cooked";
    public const string BurntMaterialPath = "Meat/Materials/MeatPack_Burnt";
    public const int TopFace = 0;
    public const int BottomFace = 1;
    public const int ReadyEffect = 2;

    public Meats[] meats = [];
    public float bottom_timeOver;
    public float top_timeOver;
    public float bottomWelldoneTime;
    public float topWelldoneTime;
    public float meatPoint;
    public bool b_isRoastingBottom;
    public bool b_isRoastingTop;
    public bool b_isWelldoneBottom;
    public bool b_isWelldoneTop;
    public bool b_isSetParticle;
    public Animator? animator;
    public Material? cookedMaterial;
    public Material? burntMaterial;
    public Vector3 initScale;
    public float timer;
    public string[] sound_move = [];
    public string[] sound_cooked = [];

    private readonly WaitRealSeconds _turnTime = new(0.3f);
    private readonly WaitRealSeconds _finishTime = new(0.4f);
    private readonly WaitRealSeconds _burnTime = new(0.2f);
    private bool _burning;

    protected override void OnStart()
    {
        b_isSetParticle = true;
        b_isRoastingBottom = true;
        b_isRoastingTop = false;
        b_isWelldoneBottom = false;
        b_isWelldoneTop = false;
        animator = Get<Animator>();
        initScale = Transform.LocalScale;
        // The piece's kind is its name; with several records of that name the last one counts.
        for (var i = 0; i < meats.Length; i++)
        {
            if (meats[i].meatName != Entity.Name) continue;
            bottom_timeOver = top_timeOver = meats[i].overTime;
            bottomWelldoneTime = topWelldoneTime = meats[i].welldonecookedTime;
            meatPoint = meats[i].points;
        }
        cookedMaterial = Host.Resources.Load<Material>(CookedMaterialPath);
        burntMaterial = Host.Resources.Load<Material>(BurntMaterialPath);
    }

    protected override void OnUpdate()
    {
        // A piece whose second face just came off in its window is done, before this frame cooks.
        if (b_isWelldoneBottom && b_isWelldoneTop)
        {
            b_isWelldoneBottom = false;
            b_isWelldoneTop = false;
            PlaySound(sound_cooked, 0);
            GrillingMeat_DataManager.Instance.Live()?.AddScore(meatPoint);
            StartRoutine(Finishing());
        }
        if (b_isRoastingBottom) Cook(ref bottom_timeOver, bottomWelldoneTime, false);
        else if (b_isRoastingTop) Cook(ref top_timeOver, topWelldoneTime, true);
    }

    /// <summary>Whether the piece's animation plays the state of that name now.</summary>
    public bool CurrentAnimationStateCheck(string aniName) =>
        animator is not null && animator.GetCurrentAnimatorStateInfo(0).IsName(aniName);

    /// <summary>Sets the piece's scale and gives back its x.</summary>
    public float Scaling(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return scale.X;
    }

    /// <summary>The time left of the face on the grill.</summary>
    public float TimeLeftOnGrill => b_isRoastingBottom ? bottom_timeOver : b_isRoastingTop ? top_timeOver : 0f;

    /// <summary>The well-done threshold of the face on the grill.</summary>
    public float WelldoneTimeOnGrill => b_isRoastingBottom ? bottomWelldoneTime : b_isRoastingTop ? topWelldoneTime : 0f;

    private void Cook(ref float timeLeft, float welldone, bool top)
    {
        var dt = Host.Time.DeltaTime;
        timeLeft -= dt;
        if (timeLeft < welldone) Pulse(dt);
        if (timeLeft < 0f && !_burning)
        {
            _burning = true;
            if (top) PlaySound(sound_cooked, 1);
            StartRoutine(Burning());
        }
    }

    // Swells in time with a sine while the face is ready; never shrinks below its own size.
    private void Pulse(float dt)
    {
        timer += 20f * dt;
        var s = MathF.Sin(timer) + 0.7f;
        if (s > initScale.X) Scaling(new Vector3(s, s, s));
        if (!b_isSetParticle) return;
        b_isSetParticle = false;
        Child(ReadyEffect)?.SetActive(true);
    }

    private Entity? Child(int index) => Transform.ChildCount > index ? Transform.GetChild(index).Entity : null;

    private void PlaySound(string[] names, int index)
    {
        if (names.Length > index) GrillingMeat_SoundManager.Instance.Live()?.PlaySE(names[index]);
    }
}
