namespace SixthSlice.Game.Meta.Decor;

/// <summary>The list of completion effects; the preview lets a cake vanish in one, over and over.</summary>
public sealed class EffectPanelManager(DecorStage stage) : DecorPanelManager(DecorList.Effect, stage)
{
    /// <inheritdoc/>
    protected override DecorPanelCell NewCell() => new EffectPanelCell();

    /// <inheritdoc/>
    protected override void Preview(DecorConfig item) => Stage.PlayEffect(item.Code);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Stage.Show(plates: false, cake: true);
        base.OnEnable();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stage.StopEffect();
}
