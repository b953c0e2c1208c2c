namespace SixthSlice.Game.Core.Assets;

/// <summary>The door to the packaged resources, the item pictures and the short effects of the board.</summary>
public sealed partial class AssetManager : Singleton<AssetManager>
{
    private const string FlagFolder = "CountryFlag";
    private const string FallbackFlag = "us";
    private const string AvatarFolder = "Avatar";

    /// <summary>The pictures of the items, in the order of <see cref="TypeItem"/>, but 5 to 7 are the chests.</summary>
    public IReadOnlyList<Sprite> _listSpriteItem { private get; init; } = [];

    /// <summary>The avatar of a player who has chosen none.</summary>
    public required Sprite TextureIcon { get; init; }

    /// <summary>The text of a table: its downloaded copy if allowed and readable, else the packaged one, else null.</summary>
    public string? LoadConfig(string path, string nameFile, bool getResourceFromClient)
    {
        string? downloaded = null;
        var downloads = GameResourceDownloads.Instance;
        if (getResourceFromClient && downloads.IsConfigDownloaded(nameFile))
            FileHelper.Attempt(() => downloaded = Files.ReadText(downloads.GetLocalFullConfigPath(nameFile)));

        return downloaded ?? Resources.LoadText(path + nameFile);
    }

    /// <summary>The mesh at a resource path, or null.</summary>
    public Mesh? LoadMesh(string path) => Resources.Load<Mesh>(path);

    /// <summary>The material at a resource path, or null.</summary>
    public Material? LoadMaterial(string path) => Resources.Load<Material>(path);

    /// <summary>The sprite at a resource path, or null.</summary>
    public Sprite? LoadSprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>The texture at a resource path, or null.</summary>
    public Texture? LoadTexture(string path) => Resources.Load<Texture>(path);

    /// <summary>The template at a resource path, or null.</summary>
    public Template<T>? LoadPrefab<T>(string path) where T : SceneObject => Resources.Load<Template<T>>(path);

    /// <summary>The picture of a kind of item.</summary>
    public Sprite GetSprItem(TypeItem Type) => GetSprItem((int)Type);

    /// <summary>An entry of <see cref="_listSpriteItem"/>.</summary>
    public Sprite GetSprItem(int Type) => _listSpriteItem[Type];

    /// <summary>An entry of <see cref="_listSpriteItem"/>, or null for an index outside it.</summary>
    public Sprite? FindSprItem(int index) => index >= 0 && index < _listSpriteItem.Count ? _listSpriteItem[index] : null;

    /// <summary>The flag of a two-letter country code in either case; for any other text, the "us" flag.</summary>
    /// <remarks>Codes come from other players, so only the names of the packaged flags are looked up.</remarks>
    public Sprite? GetCountryFlag(string? country) =>
        LoadSprite(IsPackaged(FlagFolder, country) ? $"{FlagFolder}/{country}" : $"{FlagFolder}/{FallbackFlag}");

    /// <summary>A built-in avatar among the packaged ones, or null.</summary>
    public Sprite? GetAvatarTexture(string ID) => IsPackaged(AvatarFolder, ID) ? LoadSprite($"{AvatarFolder}/{ID}") : null;

    private static bool IsPackaged(string folder, string? name) =>
        name is { Length: > 0 } && Resources.List(folder).Contains(name, StringComparer.OrdinalIgnoreCase);
}
