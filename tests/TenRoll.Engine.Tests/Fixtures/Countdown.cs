using System.Collections;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>A base with routines that scenes and subclasses start by name.</summary>
public class CountdownBase : Behaviour
{
    public List<string> Journal { get; } = [];

    public void Restart() => StartRoutine("_Tick");

    private IEnumerator _Tick(float step = 0.25f)
    {
        Journal.Add($"tick {step}");
        yield return null;
    }
}

/// <summary>A game's own copy of the base, as each game family has.</summary>
public sealed class Countdown : CountdownBase
{
    public IEnumerator Count(int from)
    {
        for (var i = from; i > 0; i--)
        {
            Journal.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield return null;
        }
        Journal.Add("go");
    }
}
