namespace SixthSlice.Game.Board.Widgets;

/// <summary>Makes the label on its node say the text of key <paramref name="code"/>, with a bonus in its placeholder.</summary>
public sealed class BonusText(string code, string bonus) : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => Node.Get<Label>()!.Text = LocalizeManager.Format(code, bonus);
}
