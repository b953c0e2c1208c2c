namespace SixthSlice.Game.Core.Startup.Intro;

/// <summary>The intro that a build may open with in place of the loading view: the studio, then the publisher.</summary>
public sealed class IntroView : Component
{
    private const float PublisherTime = 1.2f;

    /// <summary>Builds the intro, which plays when it is shown.</summary>
    public IntroView()
    {
        var settings = QorSDKSettings.Load();
        var events = new QorIntroAnimationEvent();
        var studioLogo = Kit.Hero(Kit.Picture(settings.StudioLogoSprite, 400));
        var publisher = new QorIntro(Kit.Picture(null, 150).At(0, 70), Kit.Title(size: 56).At(0, -55));
        var animation = new Clip(PublisherTime)
            .Track(scale => studioLogo.Scale = scale, (0, 0), (0.35f, 1.1f), (0.5f, 1))
            .Event(0, () => events.PlaySound(Sounds.Sfx_cutscene))
            .Event(PublisherTime, publisher.ShowPublisherInfo);

        this.Fill().And(events).And(new Animator(animation)).With(
            studioLogo.At(0, 330),
            new AnimText(Kit.Title(size: 92).Saying(settings.StudioName).Sized(960, 140)).At(0, 0),
            publisher.At(0, -330));
    }
}
