namespace SixthSlice.Game.Core.Startup.Intro;

/// <summary>The publisher's mark in the intro, which the intro's animation calls up if the settings allow.</summary>
public sealed class QorIntro : Component
{
    private const float PopSeconds = 0.2f;

    private readonly Image PublisherIcon;
    private readonly Label PublisherName;

    /// <summary>Takes the two views, which stay empty until they are called up.</summary>
    public QorIntro(Image icon, Label name) => this.With(PublisherIcon = icon, PublisherName = name);

    /// <summary>Whether the publisher is to be shown.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Pops the publisher's logo up over its name.</summary>
    public void ShowPublisherInfo()
    {
        if (!IsShow)
            return;

        var settings = QorSDKSettings.Load();
        PublisherIcon.Sprite = settings.PublisherLogoSprite;
        PublisherName.Text = settings.PublisherName;
        PublisherIcon.SetActive(true);
        PublisherIcon.Tween().Scale(1, PopSeconds).Ease(Ease.OutBack);
    }

    protected override void Start()
    {
        PublisherIcon.Node.Scale = 0;
        IsShow = QorSDKSettings.Load().PublisherInfo;
    }
}
