namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    private const float RippleSecondsPerUnit = 0.05f;

    /// <summary>Takes a plate off the table without scoring it; the super hammer takes its four neighbours too.</summary>
    public void OnHammerCake(CakeController cake, bool isSupper)
    {
        var cell = Array.IndexOf(_cakes, cake);
        if (cell >= 0)
        {
            cake.Smash();
            foreach (var neighbour in isSupper ? GridNeighbours(cell) : [])
                PlateAt(neighbour)?.Smash();
        }
        SaveCakeGameplay();
    }

    /// <summary>Makes every plate jump, the later the farther it stands from an impact.</summary>
    public void Ripple(Vector3 impact)
    {
        foreach (var plate in TablePlates.Concat(WaitingPlates.SelectMany(plate => plate.WithParts)))
            plate.JumpAnim(RippleSecondsPerUnit * Vector3.Distance(plate.Node.Position, impact));
    }

    /// <summary>Deals new waiting plates for a shuffle from stock or for coins; does nothing when there is neither.</summary>
    public void Shuffle()
    {
        if (ToolTill.ChargeShuffle())
            ShuffleAds();
    }

    /// <summary>Deals new waiting plates for a shuffle that has been paid for.</summary>
    public void ShuffleAds()
    {
        foreach (var slot in SpawnSlots)
        {
            if (PlateOn(slot) is { } old)
            {
                AssetManager.Instance.GetFxComplete(slot.Position);
                old.Recycle();
            }
            CheckSpawnSubcake(DealOnto(slot), delay: 0);
        }
        ServeDeal();
        SaveCakeGameplay();
        CheckClassicLose();
    }
}
