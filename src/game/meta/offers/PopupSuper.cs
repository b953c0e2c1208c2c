namespace SixthSlice.Game.Meta.Offers;

/// <summary>The super offer, which sells the first pack of the shop under a grander picture.</summary>
public sealed class PopupSuper : FirstPackOffer
{
    private static readonly PopupTemplate<PopupSuper> Template = new("Prefabs/Popups/Special/Popup Super Pack", () => CanvasPopup3);

    /// <inheritdoc/>
    protected override string Place => "super_pack";

    /// <inheritdoc/>
    protected override string TitleKey => "pack_SuperPack";

    /// <inheritdoc/>
    protected override string ContentKey => "super_content";

    /// <summary>Opens the offer.</summary>
    public static void Show()
    {
        ClearStack();
        Template.Show(popup => popup.SetData());
    }

    /// <inheritdoc/>
    protected override SceneObject Picture() => Kit.Picture(Pictures.CoinPiles[5], 320).And(new WavyAnimation { Offset = 10, Duration = 1.3f });
}
