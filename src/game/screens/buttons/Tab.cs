namespace SixthSlice.Game.Screens.Buttons;

/// <summary>One tab of a <see cref="TabBarController"/>.</summary>
/// <param name="Button">What is tapped.</param>
/// <param name="Label">The text that is tinted.</param>
/// <param name="Background">What shows behind the label while the tab is selected.</param>
/// <param name="Page">What the tab shows.</param>
public sealed record Tab(ButtonCustom Button, Label Label, SceneObject? Background, SceneObject Page);
