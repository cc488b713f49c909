/*
 * Passes on the game's own state names, so tests and game share them.
 */
using TenRoll.Game.Games.Catch.CatchPang.Content;

namespace TenRoll.Game.Tests.Catch;

internal static class AnimalStates
{
    public const string Walk = AnimalMotions.Walk;
    public const string Attack = AnimalMotions.Attack;
}
