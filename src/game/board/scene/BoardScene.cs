namespace SixthSlice.Game.Board.Scene;

/// <summary>What every scene with a board is made of.</summary>
public static class BoardScene
{
    /// <summary>The popup canvases, the camera, the input and the pool, around a scene's own backdrop, table, board and display.</summary>
    public static Node Build(ServingCounter counter, params IEnumerable<SceneObject?> own) => new Node("Board scene")
        .With(SceneCanvases.Build(), new CakePoolManager(), new CameraManager(counter), new TouchManager(), counter)
        .With(own);
}
