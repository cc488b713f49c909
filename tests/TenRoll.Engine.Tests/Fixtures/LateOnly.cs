using TenRoll.Engine.Core;

namespace TenRoll.Engine.Tests.Fixtures;

/// <summary>A behaviour with an after-tick and no frame tick.</summary>
public sealed class LateOnly : Behaviour
{
    public int Calls { get; private set; }

    protected internal override void OnLateUpdate() => Calls++;
}
