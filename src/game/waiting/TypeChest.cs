/*
 * Numbers the three chests from 1, so an unset value, 0, matches none of them.
 */
namespace SixthSlice.Game.Waiting;

public enum TypeChest
{
    Copper = 1,
    Silver = 2,
    Gold = 3,
}
