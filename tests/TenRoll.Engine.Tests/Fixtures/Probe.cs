using TenRoll.Engine.Core;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>A behaviour that writes every hook it receives into a journal, in order.</summary>
// The engine lets this assembly see its internals, so its hooks are overridden as protected internal here.
public class Probe : Behaviour
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";
    public Action? Updating { get; set; }

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnFixedUpdate() => Note("fixed");
    protected internal override void OnUpdate()
    {
        Note("update");
        Updating?.Invoke();
    }
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");

    public void Note(string what) => Journal.Add(Label.Length == 0 ? what : $"{Label}:{what}");
}
