namespace SixthSlice.Game.Screens.Buttons;

/// <summary>Switches pages with a row of tabs, and goes back to the first whenever it is shown.</summary>
public sealed class TabBarController : Component
{
    private static readonly string[] DecorViewEvents = ["decor_table_view", "decor_effect_view", "decor_plate_view"];

    private readonly Tab[] _tabs;

    /// <summary>Takes over the clicks of the tabs' buttons.</summary>
    public TabBarController(params Tab[] tabs)
    {
        _tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
            tab.Button.onClick += () => Select(index);
    }

    /// <summary>The tint of the selected tab's label.</summary>
    public Color ColorSelect { get; init; } = Color.White;

    /// <summary>The tint of the other labels.</summary>
    public Color ColorDisSelect { get; init; } = Theme.Cream;

    /// <summary>Whether selecting also switches the tabs' backgrounds and locks the selected tab.</summary>
    public bool IsNewUI { get; init; } = true;

    /// <summary>Shows one page and tints the labels.</summary>
    public void OnSelect(int index)
    {
        foreach (var (i, tab) in _tabs.Index())
        {
            tab.Label.Color = i == index ? ColorSelect : ColorDisSelect;
            tab.Page.SetActive(i == index);
        }
    }

    /// <summary>Shows one page, marks and locks its tab, and reports a decor page that is looked at during play.</summary>
    public void OnSelectNew(int index)
    {
        OnSelect(index);
        foreach (var (i, tab) in _tabs.Index())
        {
            tab.Background?.SetActive(i == index);
            tab.Button.canClick = i != index;
        }
        if (Scenes.Current == SceneName.Gameplay && index < DecorViewEvents.Length)
            QorAnalyticsManager.LogEvent(DecorViewEvents[index]);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Select(0);

    private void Select(int index)
    {
        if (IsNewUI)
            OnSelectNew(index);
        else
            OnSelect(index);
    }
}
