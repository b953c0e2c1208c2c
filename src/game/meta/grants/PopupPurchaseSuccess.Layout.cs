/*
 * Builds the popup's nodes once, in the private constructor that Template calls, and keeps the
 * ones that Open, OnClose and SetShown switch and animate. All eight item views are made up front
 * and reused: for each purchase SetData fills as many as it needs, hides the rest and has FitWell
 * resize the well. Root starts with BlocksPointer false, which IsOpen reads, so the popup counts
 * as closed until Open runs.
 */
namespace SixthSlice.Game.Meta.Grants;

public sealed partial class PopupPurchaseSuccess
{
    /// <summary>The most items in one list: the largest pack of any seller.</summary>
    public const int MostItems = 8;

    private const int Columns = 4;
    private const float Cell = 190;

    private static readonly Template<PopupPurchaseSuccess> Template =
        new("Prefabs/Popups/PurchaseSuccess/Popup Purchase Success", () => new PopupPurchaseSuccess());

    private readonly List<ItemCotroller> _listController = [];
    private readonly Node _rewardRoot;
    private readonly Image _well = new Image(Skins.Well).Named("Well");
    private bool _isClosing;

    private PopupPurchaseSuccess()
    {
        for (var i = 0; i < MostItems; i++)
            _listController.Add(ItemCotroller.Template.Build().Sized(Cell));

        _rewardRoot = new Node("Rewards").And(new GridLayout(Columns, new Vector2(Cell), new Vector2(6, 18)) { CentersLastRow = true })
            .With(_listController);
        var dialog = Kit.Dialog(title: "purchase_success", onClose: OnClose,
            Kit.Hero(Kit.Picture(Icons.Gift, 300).And(new WavyAnimation { Offset = 10, Duration = 1.3f })),
            Kit.Body("purchase_thanks", size: 42).Sized(Dialog.ContentWidth, 64),
            _well.Sized(Dialog.ContentWidth, Cell + 40).With(_rewardRoot),
            Kit.Button("claim", OnClose).Named("Claim"),
            Kit.StandInNote("standin_store_notice"));
        this.And(Root).Fill().With(BG, Panel.With(dialog));
    }

    /// <summary>Makes the well as tall as the rows of items that it holds.</summary>
    private void FitWell(int items)
    {
        // Adding Columns - 1 makes the integer division round up: 4 items give 7 / 4 = 1 row, 5
        // give 8 / 4 = 2. An empty list keeps one row, and items past MostItems have no view.
        var rows = Math.Max(1, (Math.Min(items, MostItems) + Columns - 1) / Columns);
        // One row gives 230, the constructor's Cell + 40, and two give 438. The 18 repeats the
        // grid's row gap, so change both together.
        _well.Sized(Dialog.ContentWidth, rows * (Cell + 18) + 22);
    }

    /// <summary>The whole popup.</summary>
    public Group Root { get; } = new() { Alpha = 0, IsInteractable = false, BlocksPointer = false };

    /// <summary>The dimmer behind the panel.</summary>
    public Image BG { get; } = new Image { Color = Theme.Dim, BlocksPointer = true }.Named("Background").Fill().Hidden();

    /// <summary>What the animations scale and fade.</summary>
    public Group Panel { get; } = new Group().Named(nameof(Panel)).Fill().Hidden();
}
