namespace TenRoll.App.Tests.Fixtures;

/// <summary>Tests that open raylib's one window run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
