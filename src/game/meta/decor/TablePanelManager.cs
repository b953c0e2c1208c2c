namespace SixthSlice.Game.Meta.Decor;

/// <summary>The list of tables; the preview dresses the table.</summary>
public sealed class TablePanelManager(DecorStage stage) : DecorPanelManager(DecorList.Table, stage)
{
    /// <inheritdoc/>
    protected override DecorPanelCell NewCell() => new TablePanelCell();

    /// <inheritdoc/>
    protected override void Preview(DecorConfig item) => Stage.WearTable(item);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Stage.Show(plates: true, cake: false);
        base.OnEnable();
    }

    /// <summary>The other lists are tried on the table in use.</summary>
    protected override void OnDisable() => Stage.WearTable(ConfigManager.Instance.GetTableConfig(DataGameSave.data.TableUse));
}
