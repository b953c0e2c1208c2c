namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    /// <summary>The recipe of a plate, for the pool.</summary>
    public static readonly Template<CakeController> Template = new("Plate", () => new CakeController());

    /// <summary>Half a slot's turn, so that a seam and not a slice points at the player.</summary>
    private static readonly Quaternion GroupRest = Angles.FromEuler(0, SlotAngle / 2, 0);

    /// <summary>All of the plate that leaves the ground when it hops or shakes.</summary>
    private readonly Node _body;

    private readonly Node _cakeGroup;
    private readonly MeshRenderer _plateMesh;
    private readonly SpriteRenderer _plateShadow;

    /// <summary>The bright link to a neighbour; one serves all four sides, and any angle of a shaped table.</summary>
    private readonly Node _edge;

    private CakeController()
    {
        this.OnLayer(BoardLayers.Cake).Scaled(RestScale)
            .And(new BoxCollider(1, 0.3f, 1) { Center = new Vector3(0, 0.15f, 0) })
            .With(
                _plateShadow = PlateModels.Shadow(skin: 0),
                _edge = PlateLink.Build().Hidden(),
                _body = new Node("Body").With(
                    _plateMesh = PlateModels.Plate(skin: 0),
                    _cakeGroup = new Node("Pieces") { LocalRotation = GroupRest }.At(0, Measures.PlateTop, 0)));
    }

    /// <summary>Takes the look of a plate skin; an unknown one changes nothing.</summary>
    public void OnChangeSkinPlate(int index)
    {
        if (index < 0 || index >= CakePoolManager.SkinPlates.Count)
            return;
        _plateMesh.Mesh = CakePoolManager.SkinPlates[index];
        _plateShadow.Sprite = CakePoolManager.SkinShadow[index];
    }

    /// <summary>Shows the link towards a neighbour that lies some degrees anticlockwise from straight behind.</summary>
    public void ConnectWithAngle(float angle)
    {
        _edge.LocalEuler = new Vector3(0, -angle, 0);
        _edge.IsActive = true;
    }

    /// <summary>Hides the link.</summary>
    public void OffEdge() => _edge.IsActive = false;

    /// <inheritdoc/>
    protected override void Awake()
    {
        PlatePanelCell.OnChangeSkinPlateEvent += OnChangeSkinPlate;
        OnChangeSkinPlate(DataGameSave.data.PlateUse);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => PlatePanelCell.OnChangeSkinPlateEvent -= OnChangeSkinPlate;

    private void ResetLook()
    {
        _body.ResetPose();
        _cakeGroup.Scale = 1;
        _cakeGroup.LocalRotation = GroupRest;
        ShowCake(true);
    }
}
