namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>The platforms that a way of storing is meant for.</summary>
public enum SupportedBuildTargetGroup
{
    Standalone,
    Android,
    iOS,
}
