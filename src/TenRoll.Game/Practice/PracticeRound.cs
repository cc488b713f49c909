using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Practice;

/// <summary>
/// Rides along in a practised game's scene: Escape goes back to the grid at any time, and a
/// moment after the round's end it offers Retry and Back in place of the hand-off.
/// </summary>
public class PracticeRound : Behaviour
{
    public const string EntityName = "PracticeRound";

    /// <summary>Long enough to read the game's own result panel first.</summary>
    public float panelDelay = 1.5f;

    public Entity? panel;
    public Entity? tag;
    public TextLabel? headline;
    public TextLabel? line;

    private static readonly WaitRealSeconds Pause = new(1.5f);

    public bool RoundEnded { get; private set; }

    public static PracticeRound? Live(Host host) =>
        host.Scenes.Active.Find(EntityName)?.Get<PracticeRound>() is { IsDestroyed: false } round ? round : null;

    internal static PracticeRound AddTo(Scene scene)
    {
        var entity = scene.CreateEntity(EntityName);
        var round = entity.Add<PracticeRound>();
        PracticeEndPanel.Build(entity, round);
        return round;
    }

    protected override void OnUpdate()
    {
        if (Host.Input.GetKeyDown(Key.Escape)) Back();
    }

    /// <summary>The round is booked: after a breath the panel says how it went.</summary>
    public void RoundOver(bool won, float seconds, bool newBest)
    {
        if (RoundEnded) return;
        RoundEnded = true;
        if (headline is not null) headline.Text = won ? "TARGET REACHED" : "NOT THIS TIME";
        if (line is not null)
        {
            line.Text = won
                ? $"in {ClockText.Format(seconds)}" + (newBest ? "  -  NEW BEST!" : "")
                : "Practice as often as you like: it costs no diamond";
        }
        StartRoutine(ShowPanel());
    }

    public void Retry()
    {
        var session = PracticeSession.Of(Host);
        if (session.Game is { } game) session.Play(game);
    }

    public void Back() => PracticeSession.Of(Host).BackToGrid();

    private IEnumerator ShowPanel()
    {
        Pause.Duration = panelDelay;
        yield return Pause;
        // Nothing is handed on in practice, so the hand-off ring would count down to nothing.
        HandOffRing.HideIn(Entity.Scene);
        tag?.SetActive(false);
        panel?.SetActive(true);
    }
}
