/*
 * Plays the end of a matched triple: the outer props close on the middle one, and the three shrink
 * together and despawn. RemoveTriple calls Clear after taking them off the pile and tray lists.
 */
namespace SixthSlice.Game.MiniGame.Tray;

public sealed partial class SlotManager
{
    private const float GatherSeconds = 0.2f;
    private const float ShrinkSeconds = 0.25f;
    private const float ThirdTurn = 120;
    private const float RiseTowardsPlayer = 0.5f;

    /// <summary>Closes a triple into a whole cake, which shrinks into a burst.</summary>
    private void Clear(IReadOnlyList<PropController> triple)
    {
        var (left, middle, right) = (triple[0], triple[1], triple[2]);
        var slot = middle.Node.Parent;
        // As children of the middle prop, both can aim for local zero, and its rise and shrink
        // carry them along.
        left.Node.SetParent(middle, keepWorldPose: true);
        right.Node.SetParent(middle, keepWorldPose: true);
        middle.Tween().MoveLocal(middle.Node.LocalPosition + new Vector3(0, RiseTowardsPlayer, 0), GatherSeconds).Ease(Ease.OutBack);
        Gather(left, ThirdTurn);
        Gather(right, -ThirdTurn);

        Sounds.PlaySound(Sounds.Sfx_Get_New_Plate);
        foreach (var prop in triple)
        {
            prop.Node.LocalScale = Vector3.One;
            prop.SetUpCenter();
        }

        // Ends about 0.15 + 0.2 + 0.25 = 0.6 s after the pick, before the re-sort that GetSlot
        // schedules at 0.75 s.
        middle.Tween().Scale(0, ShrinkSeconds).Ease(Ease.InBack).Delay(GatherSeconds).Scaled().OnComplete(() =>
        {
            VibrationManager.OnVibrateValue(HapticKind.Medium);
            Sounds.SoundCombo(2);
            if (slot is not null)
                AssetManager.Instance?.GetFxCompleteUIMiniGame(slot.Position, slot);
            foreach (var prop in triple)
                prop.Despawn();
        });
    }

    private static void Gather(PropController prop, float turn)
    {
        prop.Tween().MoveLocal(Vector3.Zero, GatherSeconds).Scaled();
        // Turns of 120 and -120 around the unturned middle prop space the three evenly.
        prop.Tween().Rotate(new Vector3(0, turn, 0), GatherSeconds).Scaled();
    }
}
