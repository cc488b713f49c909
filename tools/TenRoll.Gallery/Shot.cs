using TenRoll.Engine.Hosting;
using TenRoll.Engine.Settings;
using TenRoll.Game;

namespace TenRoll.Gallery;

/// <summary>
/// One picture of the gallery: the scene it starts in (after the start scene's first frame, as the
/// app does), whether the built-in player plays, what the store holds and what is set before the
/// scene loads, and the moment to take it: seconds after the scene loaded, or the first frame a
/// condition holds (then <see cref="Seconds"/> more).
/// </summary>
public sealed record Shot(string File, string Scene)
{
    public bool Autoplay { get; init; } = true;
    public BuiltInPlayer Player { get; init; }
    public double Seconds { get; init; }
    public Func<Host, bool>? When { get; init; }
    public Action<ISettingsStore>? Prepare { get; init; }
    public Action<Host>? BeforeLoad { get; init; }
    public Action<Host>? AfterLoad { get; init; }
}
