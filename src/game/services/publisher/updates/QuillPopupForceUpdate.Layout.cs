/*
 * Builds the popup's node tree once per instance, with English captions that UpdateUI may replace
 * later. Both button groups are created here, and ShowOkOnly or ShowOkCancel then leaves just one
 * of them active, so call one of the two after building.
 */
namespace SixthSlice.Game.Services.Publisher.Updates;

public sealed partial class QuillPopupForceUpdate
{
    /// <summary>Builds the popup with its English texts.</summary>
    public static readonly Template<QuillPopupForceUpdate> Template = new(nameof(QuillPopupForceUpdate), () => new());

    private readonly Dialog _dialog;
    private readonly SceneObject _groupOkCancel;
    private readonly SceneObject _groupOk;
    private readonly Caption _textTitle;
    private readonly Caption _textUpdate;
    private readonly Caption _textUpdate1;
    private readonly Caption _textCancel;

    private QuillPopupForceUpdate()
    {
        // With onClose null the dialog gets no close handler, which leaves the buttons as the way
        // to respond. The title starts empty and is set below to the product's name, which is not
        // a text to translate.
        _dialog = Kit.Dialog(title: "", onClose: null,
            Kit.Hero(Icons.Cake, size: 380).With(Kit.Picture(Icons.Rocket, 190).At(190, -100)),
            _textTitle = Kit.Body(size: 52).Saying("A fresh version is out of the oven!").Sized(Dialog.ContentWidth, 170),
            _groupOk = UpdateButton(out _textUpdate1),
            _groupOkCancel = Kit.Column(spacing: 16, UpdateButton(out _textUpdate), CancelButton(out _textCancel)));
        _dialog.Title.Text = Device.ProductName;

        // Above the other system dialogs, none of which may be used to get past it.
        this.And(new Canvas(CanvasOrder.SystemDialog + 5)).With(
            new Image { Color = Theme.Dim, BlocksPointer = true }.Fill(),
            _dialog);
    }

    /// <summary>
    /// Called once for each group, hence two captions, and UpdateUI must set both.
    /// </summary>
    private static FaceButton UpdateButton(out Caption label)
    {
        var button = Kit.Button("", ButtonUpdate).Named("Update");
        label = button.Label.Saying("Update");
        return button;
    }

    private ButtonCustom CancelButton(out Caption label)
    {
        var button = Kit.Decline(ButtonCancel, key: "");
        label = button.Node.GetInChildren<Caption>(includeInactive: true)!.Saying("Cancel");
        return button;
    }
}
