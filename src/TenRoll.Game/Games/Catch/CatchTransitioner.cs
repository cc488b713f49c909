using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Catch;

/// <summary>
/// The result countdown of the throw-and-catch games, under the panels "Success Screen" and
/// "Fail Screen": the music goes quiet and the panel's sound plays while it runs; once empty the
/// sound is undone and <see cref="onTransition"/> is raised (each frame until the scene ends it).
/// </summary>
public abstract class CatchTransitioner : ResultCountdown
{
    public Image? image;
    public float b;
    public float perc;
    public string parentName = "";
    public float time;
    public SceneEvent onTransition = new();

    private IResultSound? _sound;

    protected override float Remaining { get => b; set => b = value; }
    protected override float Fraction { get => perc; set => perc = value; }
    protected override Image? CountdownImage { get => image; set => image = value; }
    protected override float StartValue => time;
    protected override float Divisor => time;
    protected override bool HasEndEvent => true;
    protected override ResultCountdownLines Lines => ResultCountdownLines.All;

    protected override void OnStart()
    {
        base.OnStart();
        parentName = Entity.Parent?.Name ?? "";
    }

    protected override void OnCharged()
    {
        var sound = Sound;
        sound?.SetMusicVolume(0f);
        sound?.bgmAfterGameEnd(parentName);
    }

    protected override void OnEmptied()
    {
        var sound = Sound;
        sound?.SetMusicVolume(1f);
        sound?.StopSfx();
        onTransition.Invoke();
    }

    // The family's sound manager of this scene; a scene without one plays nothing.
    private IResultSound? Sound => _sound is Component { IsDestroyed: false } ? _sound : _sound = Host.FindObjectOfType<IResultSound>();
}
