namespace SixthSlice.Game.MiniGame.Pile;

public sealed partial class PropPoolManager
{
    private const float GatherSeconds = 1;
    private const float ReturnGatherSeconds = 0.8f;
    private const float SphereSpawnSeconds = 0.02f;
    private const float SphereReturnSeconds = 0.01f;
    private const float SpawnRadius = 5;
    private const int PropsPerId = 3;

    private static readonly Rect DropArea = Rect.Between(new Vector2(-3, -2), new Vector2(3, 4));
    private const float DropHeight = 3;

    /// <summary>Starts spawning a level's pile: three props of each id.</summary>
    public void StartSpawnPlay(IReadOnlyList<int> ids, bool mid, bool gravity) => StartRoutine(SpawnPlay(ids, mid, gravity));

    /// <summary>Starts returning props to the pile: one of each id.</summary>
    public void StartSpawnReturn(IReadOnlyList<int> ids, bool mid, bool gravity) => StartRoutine(SpawnReturn(ids, mid, gravity));

    /// <summary>Spawns a level's pile, gathers it and freezes it, holding input meanwhile.</summary>
    public IEnumerator<Wait> SpawnPlay(IReadOnlyList<int> ids, bool mid, bool gravity)
    {
        AmountProps = PropsPerId * ids.Count;
        _isMove = !mid && !gravity;
        IsSpawning = true;
        GameStatics.IsAnimating = true;
        foreach (var id in ids)
        {
            for (var copy = 0; copy < PropsPerId; copy++)
            {
                if (mid)
                {
                    yield return Wait.Seconds(SphereSpawnSeconds);
                    Sounds.PlaySound(Sounds.Sfx_Move_Cake, volume: 0.35f);
                }
                SpawnProp(id, mid, gravity);
            }
        }

        if (_isMove)
        {
            yield return Wait.Seconds(GatherSeconds);
            FreezeAll();
        }
        EndSpawn();
        if (LevelManager.SavedLevel == 1)
            HandTutorial();
    }

    /// <summary>Returns props to the pile after an undo or a revive, and gathers them again.</summary>
    public IEnumerator<Wait> SpawnReturn(IReadOnlyList<int> ids, bool mid, bool gravity)
    {
        _isMove = !mid && !gravity;
        IsSpawning = true;
        GameStatics.IsAnimating = true;
        if (_isMove)
            ThawAll();
        foreach (var id in ids)
        {
            if (mid)
                yield return Wait.Seconds(SphereReturnSeconds);
            SpawnProp(id, mid, gravity);
        }

        if (_isMove)
        {
            yield return Wait.Seconds(ReturnGatherSeconds);
            FreezeAll();
        }
        EndSpawn();
    }

    /// <summary>Spawns one prop of an id where the mode puts new props.</summary>
    public PropController SpawnProp(int id, bool mid, bool gravity)
    {
        var position = mid ? Vector3.Zero
            : gravity ? new Vector3(Dice.Range(DropArea.Min.X, DropArea.Max.X), DropHeight, Dice.Range(DropArea.Min.Y, DropArea.Max.Y))
            : Dice.OnSphere() * SpawnRadius;
        var controller = Pool.Spawn(PropTemplates.Controller, _parent);
        var template = PropTemplates.Load(id) ?? throw new InvalidOperationException($"The prop {id} has no model.");
        var render = Pool.Spawn(template, _parent.ToWorld(position), controller);
        render.Node.LocalEuler = new Vector3(Dice.Range(0f, 360f), Dice.Range(0f, 360f), Dice.Range(0f, 360f));
        if (gravity)
            controller.InitGravity(render, id);
        else
            controller.Init(render, id);
        _listProp.Add(controller);
        return controller;
    }

    private void EndSpawn()
    {
        GameStatics.IsAnimating = false;
        IsSpawning = false;
        _isMove = false;
        SetObjCenter(false);
    }

    private void FreezeAll()
    {
        foreach (var prop in _listProp)
        {
            if (!prop.isSelect)
                prop.OnCompleteInit();
        }
    }

    // A frozen heap must make room for what comes back, or the new props would stay outside it.
    private void ThawAll()
    {
        foreach (var prop in _listProp)
        {
            if (!prop.isSelect)
                prop.Render.Body.Motion = BodyMotion.Dynamic;
        }
    }
}
