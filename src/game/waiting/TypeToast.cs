/*
 * Tells three kinds of toast apart; an unset value, 0, reads as bonus.
 */
namespace SixthSlice.Game.Waiting;

public enum TypeToast { bonus, halloween, quest }
