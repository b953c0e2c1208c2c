namespace SixthSlice.Drive.Playfields;

/// <summary>The pile of the mini-game, played by tapping the props that can be seen, one triple at a time.</summary>
public sealed class PropPile : Playfield
{
    private static readonly string[] Endings = [nameof(PopupReviveMiniGame), nameof(PopupResultMiniGame)];

    // A prop whose middle is hidden may still show an edge: points of its outline are tried, drawn in towards its
    // middle by these shares, for a point inside the outline where the prop itself is seen. A few dozen of them find
    // any part of a prop that is worth a tap, and a move tries them on every prop of the pile.
    private static readonly float[] Inwards = [0.3f, 0.65f];
    private const int MostCorners = 24;

    private const int TurnsBeforeGivingIn = 6;
    private const int ShuffleAfterTurns = 3;
    private const string ShuffleButton = "Shuffle";
    private const string UndoButton = "Undo";

    private int _fruitlessTurns;

    /// <inheritdoc/>
    public override bool IsShowing => PropPoolManager.Instance is not null && SlotManager.Instance is not null;

    /// <inheritdoc/>
    public override bool IsBusy =>
        PropPoolManager.Instance.IsSpawning || SlotManager.Instance.IsAnim || SlotManager.Instance.IsClearing;

    /// <inheritdoc/>
    public override bool IsOver => LevelManager.Instance is { IsOver: true } || Endings.Any(GameView.IsShowing);

    /// <summary>The ids of the props in the tray, left to right.</summary>
    public static IReadOnlyList<int> Tray => [.. SlotManager.Instance.Props.Select(prop => prop.ID)];

    /// <summary>The ids of the props left in the pile, in spawn order.</summary>
    public static IReadOnlyList<int> Pile => [.. PropPoolManager.Instance.Props.Where(prop => !prop.isSelect).Select(prop => prop.ID)];

    /// <summary>For each prop of the pile in spawn order, its id and its place in thousandths of a unit.</summary>
    public override int[]?[] Board => [.. PropPoolManager.Instance.Props.Where(static prop => !prop.isSelect).Select(Describe)];

    private static int[] Describe(PropController prop)
    {
        var place = prop.Render.Node.Position;
        return [prop.ID, Thousandths(place.X), Thousandths(place.Y), Thousandths(place.Z)];
    }

    private static int Thousandths(float value) => (int)MathF.Round(value * 1000);

    /// <summary>
    /// For each prop of the pile, in the order of <see cref="Board"/>, the pixel of the picture at which a tap picks it,
    /// or null while no part of it shows.
    /// </summary>
    public override int[]?[] Points => [.. PropPoolManager.Instance.Props.Where(static prop => !prop.isSelect).Select(PixelOf)];

    private static int[]? PixelOf(PropController prop)
    {
        if (PointOf(prop, isPickable: false) is not { } point)
            return null;
        var pixel = Screen.ToPixel(point);
        return [(int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y)];
    }

    /// <summary>The point of the screen at which a prop of the pile can be tapped, or null while it is hidden or may not be picked.</summary>
    public static Vector2? PointOf(PropController prop) => PointOf(prop, isPickable: true);

    private static Vector2? PointOf(PropController prop, bool isPickable)
    {
        if (Camera.Main is not { } camera || prop.isSelect || isPickable && !prop.Render.IsCanPick)
            return null;
        var render = prop.Render;
        var middle = camera.WorldToScreen(render.Node.Position);
        if (IsSeenAt(middle, render))
            return middle;
        var (matrix, outline) = (render.Node.WorldMatrix, render.Body.Shape.Outline);
        var every = Math.Max(1, outline.Count / MostCorners);
        foreach (var inwards in Inwards)
        {
            for (var index = 0; index < outline.Count; index += every)
            {
                var point = Snapped(Vector2.Lerp(camera.WorldToScreen(Vector3.Transform(outline[index], matrix)), middle, inwards));
                if (IsSeenAt(point, render))
                    return point;
            }
        }
        return null;
    }

    // A point that the driver can be told as whole pixels is the point that it then taps.
    private static Vector2 Snapped(Vector2 point) => Screen.FromPixel(Vector2.Round(Screen.ToPixel(point)));

    // The ray is the cheaper question, and it turns most points away.
    private static bool IsSeenAt(Vector2 point, PropRender render) =>
        Screen.Rect.Contains(point) && MatchGame.TouchManager.PropAt(point) == render && Canvas.TopmostAt(point) is null;

    /// <inheritdoc/>
    public override bool MakeMove(Driver driver)
    {
        driver.TryUntil(() => !IsShowing || IsOver || !IsBusy && !GameView.IsAnimating, seconds: 5);
        if (!IsShowing || IsOver || Pile.Count == 0)
            return false;

        if (Choose() is { } point)
        {
            _fruitlessTurns = 0;
            driver.Tap(point);
            return true;
        }

        // Nothing worth taking is in sight: make room, or toss the pile, when that is paid for easily; else turn it.
        _fruitlessTurns++;
        if (Tray.Count >= SlotManager.Capacity - 2 && CanAfford(GameConstant.LEVEL_LOCK_UNDO))
            driver.Tap(UndoButton);
        else if ((GameStatics.IsDrop || _fruitlessTurns > ShuffleAfterTurns) && CanAfford(GameConstant.LEVEL_LOCK_SHUFFLE))
            driver.Tap(ShuffleButton);
        else
            Turn(driver);
        return true;
    }

    private static void Turn(Driver driver)
    {
        var sweep = new Vector2(driver.Random.Next(2) == 0 ? 260 : -260, driver.Random.Next(-120, 120));
        driver.Drag(-sweep / 2, sweep / 2);
    }

    private static bool CanAfford(int unlockLevel) =>
        LevelManager.SavedLevel >= unlockLevel && DataGameSave.data.Coin >= GameConstant.PRICE_MINIGAME;

    private Vector2? Choose()
    {
        var tray = Tray;
        var visible = PropPoolManager.Instance.Props
            .Select(prop => (prop.ID, Point: PointOf(prop)))
            .Where(seen => seen.Point is not null)
            .ToList();
        if (visible.Count == 0)
            return null;

        // Finish what the tray holds, the fullest first.
        foreach (var id in tray.GroupBy(id => id).OrderByDescending(group => group.Count()).Select(group => group.Key))
        {
            if (visible.FirstOrDefault(seen => seen.ID == id).Point is { } point)
                return point;
        }

        // A new id needs three slots, and beside two others only when all three of it are in sight; a player who can
        // neither turn nor toss the pile takes a chance.
        var room = SlotManager.Capacity - tray.Count;
        var isStuck = _fruitlessTurns >= TurnsBeforeGivingIn || GameStatics.IsDrop && !CanAfford(GameConstant.LEVEL_LOCK_SHUFFLE);
        var targets = TargetManager.Instance?.Amounts.Where(pair => pair.Value > 0).Select(pair => pair.Key).ToHashSet() ?? [];
        var pile = Pile;
        var best = visible
            .OrderByDescending(seen => visible.Count(other => other.ID == seen.ID) >= 3)
            .ThenByDescending(seen => targets.Contains(seen.ID))
            .ThenByDescending(seen => visible.Count(other => other.ID == seen.ID))
            .ThenByDescending(seen => pile.Count(id => id == seen.ID))
            .First();
        var isSafe = room >= 3 && (tray.Distinct().Count() < 2 || visible.Count(seen => seen.ID == best.ID) >= 3);
        return isSafe || isStuck && room >= 1 ? best.Point : null;
    }
}
