/*
 * Names the haptic feedback to ask for; Selection has value 0.
 */
namespace SixthSlice.Game.Waiting;

public enum HapticKind { Selection }
