namespace SixthSlice.Game.Meta.Decor;

/// <summary>The three lists of decor behind their tabs, in the order table, effect, plate.</summary>
public sealed class DecorView
{
    /// <summary>The width of the tab bar.</summary>
    public const float TabsWidth = 820;

    /// <summary>The height of the strip of rows.</summary>
    public const float ListHeight = DecorPanelCell.Height + 40;

    /// <summary>Makes the lists for a table to try them on, with a tab bar of some width.</summary>
    public DecorView(DecorStage stage, float tabsWidth = TabsWidth)
    {
        Stage = stage;
        table = new TablePanelManager(stage);
        effect = new EffectPanelManager(stage);
        plate = new PlatePanelManager(stage);
        Lists = new Node("Lists").Sized(DecorPanelManager.ViewWidth, ListHeight)
            .With(table.Named("Tables").Fill().Hidden(), effect.Named("Effects").Fill().Hidden(), plate.Named("Plates").Fill().Hidden());
        Tabs = Kit.Tabs(tabsWidth, ("decor_table", table), ("decor_effect", effect), ("decor_plate", plate));
    }

    /// <summary>What the lists are tried on.</summary>
    public DecorStage Stage { get; }

    /// <summary>The tab bar.</summary>
    public TabBarController Tabs { get; }

    /// <summary>The strip where the list of the selected tab shows.</summary>
    public Node Lists { get; }

    /// <summary>The tables.</summary>
    public TablePanelManager table { get; }

    /// <summary>The completion effects.</summary>
    public EffectPanelManager effect { get; }

    /// <summary>The plates.</summary>
    public PlatePanelManager plate { get; }
}
