namespace SixthSlice.Engine.Layout;

/// <summary>Makes the label on its node as wide, or as tall, as its text needs at full size, up to a limit.</summary>
public sealed class TextFitter(Axis axis, float limit = float.PositiveInfinity) : Arranger
{
    /// <inheritdoc/>
    public override void Arrange()
    {
        if (Node.Get<Label>() is { } label)
            Resize(axis, Math.Min(label.PreferredSize[(int)axis], limit));
    }
}
