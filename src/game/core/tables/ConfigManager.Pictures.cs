namespace SixthSlice.Game.Core.Tables;

// A decor row whose picture names nothing still loads, and shows a white table or a bare thumbnail; so the log says
// which row and which name, once, as the table comes in.
public sealed partial class ConfigManager
{
    private static IEnumerable<string> TablePictures(DecorConfig skin) =>
        [$"TableThumbnail/{skin.Name}", $"TableMesh/{skin.Name}", $"TableMaterial/{skin.Texture}", $"TableHole/{skin.Color}"];

    private static IEnumerable<string> PlatePictures(DecorConfig skin) => [$"PlateThumbnail/{skin.Name}"];

    private static IEnumerable<string> EffectPictures(DecorConfig skin) => [$"EffectThumbnail/{skin.Name}"];

    /// <summary>The rows as they are, after a warning for each picture that one of them names and the game lacks.</summary>
    private static Dictionary<int, DecorConfig> Pictured(
        string kind, Dictionary<int, DecorConfig> skins, Func<DecorConfig, IEnumerable<string>> picturesOf)
    {
        foreach (var skin in skins.Values)
        {
            foreach (var path in picturesOf(skin).Where(path => !Resources.Exists(path)))
                Console.Error.WriteLine($"Warning: {kind} row {skin.Code} (\"{skin.Name}\") needs the picture \"{path}\", which the game does not have; it shows blank.");
        }
        return skins;
    }
}
