namespace SixthSlice.Tests.Engine;

/// <summary>A bare button that writes "click" in a log.</summary>
internal sealed class PressRecorder(List<string> log) : Component, IPressHandler
{
    public void OnPress()
    {
    }

    public void OnRelease(bool isClick)
    {
        if (isClick)
            log.Add("click");
    }

    protected override void Awake() => Node.Add(new HitArea());
}
