using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Grilling Meat as a person cooks: watches the pieces, and a reaction time after one shows its
/// "ready" glow, sends the mouse there and clicks it over; a piece just clicked is given time to
/// turn before it is looked at again.
/// </summary>
public sealed class PersonGrillingMeat(PersonHand hand) : IScenePlayer
{
    private const float TurnWait = 0.6f;
    private readonly Sight<Meat> _ready = new();
    private readonly Lagged<bool> _playing = new();
    private readonly Dictionary<Meat, double> _clickedAt = new(ReferenceEqualityComparer.Instance);
    private MeatSpawn? _grill;
    private Meat? _target;

    public void Begin(Host host)
    {
        _grill = host.FindObjectOfType<MeatSpawn>();
        _ready.Clear();
        _playing.Clear();
        _clickedAt.Clear();
        _target = null;
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        _playing.See(GrillingMeat_Timer.isPlaying);
        if (_grill is null || host.Render.MainCamera is not { } camera) return;
        _ready.BeginLook();
        foreach (var slot in _grill.meatFromPoints)
        {
            // The glow shows over a piece whose face on the grill is ready to come off.
            if (slot.meat?.Get<Meat>() is { } meat && Glows(meat) && ScreenView.Shows(host, camera, meat.Entity, default, out _))
                _ready.See(meat, meat.Transform.Position);
        }
        _ready.EndLook();
        if (!_playing.Value) return;
        var now = host.Time.UnscaledTime;
        if (_target is not null && (!_target.IsAlive() || !_ready.Recall(_target, out _, out _) || Clicked(_target, now))) _target = null;
        _target ??= Pick(now);
        if (_target is null || !ScreenView.Shows(host, camera, _target.Entity, default, out var spot)) return;
        hand.MoveTo(spot);
        if (hand.Over(spot, 10f) && hand.Click()) _clickedAt[_target] = now;
    }

    private Meat? Pick(double now)
    {
        foreach (var slot in _grill!.meatFromPoints)
        {
            if (slot.meat?.Get<Meat>() is { } meat && _ready.Recall(meat, out _, out _) && !Clicked(meat, now)) return meat;
        }
        return null;
    }

    private bool Clicked(Meat meat, double now) => _clickedAt.TryGetValue(meat, out var at) && now - at < TurnWait;

    private static bool Glows(Meat meat) =>
        !meat.IsDestroyed && meat.Transform.ChildCount > Meat.ReadyEffect && meat.Transform.GetChild(Meat.ReadyEffect).Entity.ActiveSelf;
}
