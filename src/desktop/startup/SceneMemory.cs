using SixthSlice.Desktop.Windowing;

namespace SixthSlice.Desktop.Startup;

/// <summary>
/// Lets go at once of what a scene left behind: the pictures, meshes and render targets that the renderer kept for it.
/// Kept, they would age out only some seconds later, and the next scene would be built on top of them. Its garbage is
/// left to the collector.
/// </summary>
internal sealed class SceneMemory : IDisposable
{
    private bool _isSceneLeft;

    /// <summary>Starts listening for scenes that are left.</summary>
    public SceneMemory() => Stage.SceneUnloaded += Leave;

    /// <summary>Once the first frame of a new scene has been drawn, frees all that it did not draw, under the switch's cover.</summary>
    public void AfterFrame(Window window)
    {
        if (!_isSceneLeft)
            return;
        _isSceneLeft = false;
        window.LetGoOfUnused();
        NativeHeap.GiveBackFreePages();
    }

    /// <inheritdoc/>
    public void Dispose() => Stage.SceneUnloaded -= Leave;

    private void Leave() => _isSceneLeft = true;
}
