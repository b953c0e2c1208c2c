/*
 * Lays out the rating dialog and its row of star buttons. Each button pairs a grey star with a lit
 * one, so showing or hiding the lit image is enough to display a rating. A press goes to
 * StarButtonPressed, which stores the value and calls Light for each star.
 */
namespace SixthSlice.Game.Services.Rating;

public sealed partial class RateUsView
{
    private const float StarSize = 136;
    private const float StarStagger = 0.04f;

    private readonly Caption gameNameText = Kit.Heading(size: 62);
    private readonly Image[] enabledStars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Picture(Icons.Star, StarSize))];

    /// <inheritdoc/>
    protected override Dialog Build() => Kit.Dialog(title: "rating_title", onClose: null,
        Kit.Hero(QorSDKSettings.Load().StudioAppLogoSprite ?? Icons.Cake, size: 280),
        gameNameText,
        Kit.Body("rating_hint", size: 42).Sized(Dialog.ContentWidth, 70),
        Kit.Well(Dialog.ContentWidth, 190).With(Kit.Row(spacing: 8, enabledStars.Select(StarButton))),
        Kit.Box(0, 0),
        Kit.Button("rating_submit", RateUsButtonPressed).Named("Submit"),
        Kit.Decline(CloseRateUsScreen, "rating_later"));

    private static void Light(Image star, bool isLit, int index)
    {
        star.SetActive(isLit);
        // Ends a pop still running from an earlier press, so that two tweens never scale one star.
        star.Tween().Kill();
        // The fifth star, index 4, starts 0.16 s after the first.
        star.Tween().Scale(from: 0.7f, to: 1, seconds: 0.25f).Delay(index * StarStagger).Ease(Ease.OutBack);
    }

    private ButtonCustom StarButton(Image litStar, int index)
    {
        // Ratings count from 1, indexes from 0.
        var count = index + 1;
        var darkStar = Kit.Picture(Icons.Star, 0.9f * StarSize).And(new Group { Grey = 1, Alpha = 0.55f });
        return Kit.Pressable($"Star{count}", () => StarButtonPressed(count, count), darkStar, litStar).Sized(StarSize);
    }
}
