namespace SixthSlice.Game.Meta.Offers;

/// <summary>The starter pack at its full price; turned down anywhere, it lets the home screen follow up.</summary>
public sealed class PopupStarterPack : FirstPackOffer
{
    private static readonly PopupTemplate<PopupStarterPack> Template =
        new("Prefabs/Popups/Special/Popup Starter Pack", () => CanvasPopup3);

    /// <inheritdoc/>
    protected override string Place => "starter_pack";

    /// <inheritdoc/>
    protected override string TitleKey => "pack_StarterPack";

    /// <inheritdoc/>
    protected override string ContentKey => "starter_content";

    /// <inheritdoc/>
    protected override bool FollowsUpEverywhere => true;

    /// <summary>Opens the offer.</summary>
    public static void Show()
    {
        ClearStack();
        Template.Show(popup => popup.SetData());
    }

    /// <inheritdoc/>
    protected override SceneObject Picture() => Kit.Picture(Icons.Gift, 300).And(new WavyAnimation { Offset = 12, Duration = 1.2f });
}
