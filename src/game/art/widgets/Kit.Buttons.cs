namespace SixthSlice.Game.Art.Widgets;

public static partial class Kit
{
    private static readonly Sprite VideoAdIcon = Skins.Rimmed(Pictures.VideoAd);
    private static readonly Sprite SkipTicketIcon = Skins.Rimmed(Pictures.SkipTicket);

    /// <summary>A button with a label and perhaps an icon; pistachio, the main action, unless another tone is given.</summary>
    public static FaceButton Button(string key, Action? onClick, Tone? tone = null, Sprite? icon = null) =>
        new FaceButton(key, onClick, tone ?? Tone.Pistachio, icon).Named(key);

    /// <summary>A round button with a sign or an icon.</summary>
    public static ButtonCustom RoundButton(string name, Sprite sign, Action? onClick, Tone? tone = null, float size = 116) =>
        Pressable(name, onClick, Picture(Skins.Disc(tone ?? Tone.Sky), size), Picture(sign, size * 0.64f).At(0, size * 0.045f)).Sized(size);

    /// <summary>A large picture on a disc, with a caption over its foot: the entries at the sides of a screen.</summary>
    public static IconButton IconButton(string name, Sprite icon, Action? onClick, string key = "", Tone? tone = null) =>
        new IconButton(icon, key, onClick, tone ?? Tone.Cream).Named(name);

    /// <summary>The round red button that closes something.</summary>
    public static ButtonCustom CloseButton(Action? onClick) => RoundButton("Close", Signs.Cross, onClick, Tone.Cherry);

    /// <summary>A quiet line of text that turns an offer down: cocoa on a card, or white on a dimmed scene.</summary>
    public static ButtonCustom Decline(Action? onClick, string key = "no_thanks", bool isOnDark = false, bool isDelayed = false)
    {
        var label = new Caption(key, Theme.Heading(46) with { Color = isOnDark ? Color.White : Theme.Latte }).Fill();
        var button = Pressable("Decline", onClick, label).Sized(560, Theme.LeastTarget);
        return isDelayed ? button.And(new ButtonDelayShow(button, label)) : button;
    }

    /// <summary>A button with no look of its own; it needs a size.</summary>
    public static ButtonCustom Pressable(string name, Action? onClick, params IEnumerable<SceneObject?> content) =>
        new ButtonCustom(onClick).Named(name).With(content);

    /// <summary>An on-off switch. A click only asks; whoever handles it sets <see cref="Toggle.IsOn"/>.</summary>
    public static Toggle Switch(string name, Action? onClick) => new Toggle(onClick).Named(name);

    /// <summary>A reward for a rewarded ad, or for a skip ticket while the player has one. Its buttons are "Ad" and "Ticket".</summary>
    public static SkipTicketButton AdOrTicket(Action onAd, Action onTicket, string key = "free")
    {
        var ad = new FaceButton(key, onAd, Tone.Sky, VideoAdIcon) { Anim = true };
        var ticket = new FaceButton(key, onTicket, Tone.Sky, SkipTicketIcon) { Anim = true };
        return AdOrTicket(ad, ticket).Sized(FaceButton.DefaultSize.X, FaceButton.DefaultSize.Y);
    }

    /// <summary>The same offer from two buttons of any look; it needs a size.</summary>
    public static SkipTicketButton AdOrTicket(ButtonCustom ad, ButtonCustom ticket) =>
        new(WaitsForAd(ad).Named("Ad"), ticket.Named("Ticket"));

    /// <summary>Locks a button, and shows a wait sign on it, while no rewarded ad is ready.</summary>
    public static T WaitsForAd<T>(T button) where T : ButtonCustom
    {
        var indicator = Picture(sprite: null, size: 64).Pinned(Anchor.TopRight, -22, -16);
        return button.With(indicator).And(new ButtonShowReward(button, indicator, Skins.Spinner));
    }

    /// <summary>A row of tabs in a sunken track, each with the page that it shows. The pages stay where the caller puts them.</summary>
    public static TabBarController Tabs(float width, params (string Key, SceneObject Page)[] pages)
    {
        const float inset = 12;
        var tabWidth = (width - 2 * inset) / pages.Length;
        var tabs = pages.Select(page => Tab(page.Key, page.Page, tabWidth)).ToArray();
        return new TabBarController(tabs).Sized(width, 120).With(
            new Image(Skins.Track(Tone.Cocoa)).Fill(),
            Row(spacing: 0, tabs.Select(tab => tab.Button)));
    }

    private static Tab Tab(string key, SceneObject page, float width)
    {
        var selected = new Image(Skins.Pill(Tone.Strawberry)).Fill();
        var label = Title(key, size: 44).Fill(left: 18, top: 0, right: 18, bottom: 6);
        return new Tab(Pressable(key, onClick: null, selected, label).Sized(width, 96), label, selected, page);
    }
}
