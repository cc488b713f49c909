/*
 * Chooses whether Transform moves and turns along world or local axes.
 */
namespace TenRoll.Engine.Core;

public enum Space
{
    World,
    Self,
}
