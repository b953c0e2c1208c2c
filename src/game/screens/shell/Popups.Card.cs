namespace SixthSlice.Game.Screens.Shell;

public abstract partial class Popups
{
    private const float MinimumScale = 0.01f;

    // A picture that spreads over more than this share of the screen is a backdrop or rays, not something shown.
    private const float BackdropShare = 0.4f;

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
            var bounds = _card.Bounds;
            return (bounds.Min.Y * Settled, bounds.Max.Y * Settled);
        }
    }

    /// <summary>
    /// The heights on screen that the popup covers once open: its card, or for a popup without one, what it shows
    /// over the dim (texts, controls and pictures), less the rays and backdrops that spread over the screen; null
    /// while it shows nothing.
    /// </summary>
    public (float Bottom, float Top)? Content
    {
        get
        {
            if (Card is { } card)
                return card;
            var (bottom, top) = (float.PositiveInfinity, float.NegativeInfinity);
            Gather(Panel.Node, ref bottom, ref top);
            return bottom < top ? (bottom * Settled, top * Settled) : null;
        }
    }

    // The opening and closing animations scale the panel about the middle of the screen.
    private float Settled => AnimationHelper.multiply / Math.Max(Panel.Node.Scale, MinimumScale);

    private void Gather(Node node, ref float bottom, ref float top)
    {
        var screen = Screen.Rect.Size.X * Screen.Rect.Size.Y;
        foreach (var child in node.Children)
        {
            if (!child.IsActiveInHierarchy)
                continue;
            if (child.Get<Graphic>() is not null)
            {
                var area = child.WorldRect;
                if (area.Size.X * area.Size.Y * Settled * Settled < BackdropShare * screen)
                    (bottom, top) = (Math.Min(bottom, area.Min.Y), Math.Max(top, area.Max.Y));
            }
            Gather(child, ref bottom, ref top);
        }
    }
}
