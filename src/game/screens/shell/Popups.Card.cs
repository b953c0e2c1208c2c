namespace SixthSlice.Game.Screens.Shell;

public abstract partial class Popups
{
    private const float MinimumScale = 0.01f;

    private Dialog? _card;

    /// <summary>The heights on screen that the popup's card spans once open, ribbon included; null without a card.</summary>
    public (float Bottom, float Top)? Card
    {
        get
        {
            if (_card is not { Node.IsActiveInHierarchy: true })
                _card = Panel.Node.GetInChildren<Dialog>();
            if (_card is null)
                return null;

            // The opening and closing animations scale the panel about the middle of the screen.
            var bounds = _card.Bounds;
            var settled = AnimationHelper.multiply / Math.Max(Panel.Node.Scale, MinimumScale);
            return (bounds.Min.Y * settled, bounds.Max.Y * settled);
        }
    }
}
