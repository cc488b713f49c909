namespace TenRoll.Game.Tests.Catch;

internal static class AnimalStates
{
    public const string Walk = Content.CatchPang.AnimalMotions.Walk;
    public const string Attack = Content.CatchPang.AnimalMotions.Attack;
}
