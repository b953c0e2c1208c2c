namespace SixthSlice.Game.Meta.Decor;

/// <summary>The list of plates; the preview puts the plates on the table on the skin.</summary>
public sealed class PlatePanelManager(DecorStage stage) : DecorPanelManager(DecorList.Plate, stage)
{
    /// <inheritdoc/>
    protected override DecorPanelCell NewCell() => new PlatePanelCell();

    /// <inheritdoc/>
    protected override void Preview(DecorConfig item) => Stage.WearPlates(item.Code);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Stage.Show(plates: true, cake: false);
        base.OnEnable();
    }
}
