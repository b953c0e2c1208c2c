namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>The settings of the save file.</summary>
public sealed class SaveSettingsData
{
    /// <summary>The resource that holds them.</summary>
    public const string DATA_NAME_RUNTIME = "QorDataGameSaveRuntime";

    private static SaveSettingsData? _loaded;

    /// <summary>Whether the file is scrambled.</summary>
    public bool encryptData = true;

    /// <summary>The way of storing chosen for each of <see cref="buildTargetGroup"/>; there is only one way.</summary>
    public List<SupportedSaveMethods> saveMethod = [];

    /// <summary>The platforms that a way of storing has been chosen for.</summary>
    public List<SupportedBuildTargetGroup> buildTargetGroup = [];

    /// <summary>The packaged settings, read once.</summary>
    public static SaveSettingsData Load() => _loaded ??= Resources.LoadSettings<SaveSettingsData>(DATA_NAME_RUNTIME)!;
}
