/*
 * Relays plate skin changes: Raise hands the code to current subscribers, if any.
 */
namespace SixthSlice.Game.Waiting;

public sealed class PlatePanelCell
{
    public static event Action<int>? OnChangeSkinPlateEvent;

    public static void Raise(int code) => OnChangeSkinPlateEvent?.Invoke(code);
}
