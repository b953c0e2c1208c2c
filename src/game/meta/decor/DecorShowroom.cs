/*
 * Stands a table of its own in a model view and gives it to a stage marked as in a picture, so
 * that effects spawn inside that table. The lists of the view share this stage, and their previews
 * dress it. Enabling lays out the plates and the cake, disabling recycles them and returns the
 * table to the skin in use, and between the two the coin counter follows the save.
 */
namespace SixthSlice.Game.Meta.Decor;

/// <summary>Decor away from the board: the lists, tried on a table of their own in a picture.</summary>
public sealed class DecorShowroom : Component
{
    private const float Span = 4.9f;
    private const float Pitch = 52;
    private const float TabsY = -70;
    private const float TabsWidth = 680;
    private const float PictureTop = 130;

    private readonly DecorView _view;
    private readonly Counter _coins = Kit.Counter(Pictures.Coin);
    /// <summary>
    /// No balance of 0 or more equals -1, so the first update writes the label even at 0 coins.
    /// </summary>
    private int _shownCoins = -1;

    /// <summary>Makes the lists and the picture of the table.</summary>
    public DecorShowroom()
    {
        var table = new ClassicTable();
        _view = new DecorView(new DecorStage(table, isInPicture: true), TabsWidth);
        var picture = new ModelView(Span, Pitch) { Target = new Vector3(0, 0, ClassicTable.MiddleZ - 0.15f) }.With(table);
        // The picture's bottom inset and the caramel tile's height are both ListHeight + 20, so a
        // change to one needs the other.
        this.Fill().With(
            picture.Fill(left: 0, top: PictureTop, right: 0, bottom: DecorView.ListHeight + 20),
            _view.Tabs.Pinned(Anchor.Top, -150, TabsY),
            _coins.Pinned(Anchor.Top, 365, TabsY),
            new Image(Skins.Tile(Tone.Caramel)).Across(Anchor.Bottom, DecorView.ListHeight / 2 + 10, DecorView.ListHeight + 20, margin: 14),
            _view.Lists.Pinned(Anchor.Bottom, 0, DecorView.ListHeight / 2 + 10));
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _view.Stage.Open();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DataGameSave.data.coin == _shownCoins)
            return;
        _shownCoins = DataGameSave.data.coin;
        _coins.Label.Text = _shownCoins.ToString();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => _view.Stage.Close();
}
