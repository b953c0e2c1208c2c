/*
 * Builds the ad test scene in its constructor: a menu of tester buttons wired to static ad
 * methods, a help button and a message popup. The cool-down caption is created empty, and Start
 * fills it if the services are initialized.
 */
namespace SixthSlice.Game.Services.TestTools;

public sealed partial class MainSceneController
{
    private readonly Caption textcooldowninterstitial = Kit.Heading(size: 38);

    private MainSceneController()
    {
        var popup = new PopupController("Interstitials wait for the cool-downs and the level gate, as in the game.").Hidden();
        var menu = Kit.Dialog(title: "", onClose: null,
            textcooldowninterstitial,
            TesterKit.Button("Show banner", ShowBanner, Tone.Sky),
            TesterKit.Button("Hide banner", HideBanner, Tone.Sky),
            TesterKit.Button("Interstitial", ShowInterstitial, Tone.Sky),
            TesterKit.Button("Rewarded", ShowRewarded, Tone.Sky),
            TesterKit.Button("Rating", ShowPopupRating, Tone.Sky),
            TesterKit.Button("Quit", MenuController.QuitButton, Tone.Cherry));
        // Set directly, since the title argument of Kit.Dialog is a text key elsewhere.
        menu.Title.Text = "Ad test";
        // The empty message makes DoPopup show the default text given above.
        menu.With(Kit.RoundButton("Help", Signs.Question, () => popup.DoPopup("")).Pinned(Anchor.TopRight, -34, -34));
        this.With(SceneCanvases.Build(), Kit.Backdrop(Livery.Fresh), new Canvas(CanvasOrder.Hud).With(menu), popup);
    }
}
