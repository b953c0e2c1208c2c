namespace SixthSlice.Game.MiniGame.Pile;

public sealed partial class PropPoolManager
{
    private const float GatherSeconds = 1;
    private const float ReturnGatherSeconds = 0.8f;
    private const float SphereSpawnSeconds = 0.02f;
    private const float SphereReturnSeconds = 0.01f;
    private const float SpawnRadius = 5;
    private const int PropsPerId = 3;

    // Stepped time adds up in single precision and misses round numbers by a hair.
    private const float DueTolerance = 1e-4f;

    private readonly Queue<int> _sphereQueue = [];
    private float _sphereEvery;
    private bool _isSphereHeard;
    private int _sphereCome;
    private int _sphereSteps;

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
        var copies = ids.SelectMany(id => Enumerable.Repeat(id, PropsPerId));
        if (mid)
        {
            yield return Wait.For(SpawnInSphere(copies, SphereSpawnSeconds, isHeard: true));
        }
        else
        {
            foreach (var id in copies)
                SpawnProp(id, mid, gravity);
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
        if (mid)
        {
            yield return Wait.For(SpawnInSphere(ids, SphereReturnSeconds, isHeard: false));
        }
        else
        {
            foreach (var id in ids)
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

    /// <summary>
    /// Spawns props in the middle of the sphere one after another, one every so many seconds. A wait ends only on a
    /// frame, so waiting before each would give fewer props a second, and another pile, at a lower frame rate. The first
    /// comes after one wait; the others come by the physics' own time, before each step as many as are due by then.
    /// </summary>
    private IEnumerator<Wait> SpawnInSphere(IEnumerable<int> ids, float every, bool isHeard)
    {
        foreach (var id in ids)
            _sphereQueue.Enqueue(id);
        if (_sphereQueue.Count == 0)
            yield break;

        (_sphereEvery, _isSphereHeard, _sphereCome, _sphereSteps) = (every, isHeard, 0, 0);
        yield return Wait.Seconds(every);
        SpawnNextInSphere();
        yield return Wait.Until(() => _sphereQueue.Count == 0);
    }

    private void SpawnDueInSphere(float step)
    {
        if (_sphereCome == 0 || _sphereQueue.Count == 0)
            return;
        while (_sphereQueue.Count > 0 && _sphereCome * _sphereEvery <= _sphereSteps * step + DueTolerance)
            SpawnNextInSphere();
        _sphereSteps++;
    }

    private void SpawnNextInSphere()
    {
        if (_isSphereHeard)
            Sounds.PlaySound(Sounds.Sfx_Move_Cake);
        SpawnProp(_sphereQueue.Dequeue(), mid: true, gravity: false);
        _sphereCome++;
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
