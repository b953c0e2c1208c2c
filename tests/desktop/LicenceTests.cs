using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Desktop;

public sealed class LicenceTests
{
    private const int ShortestLicence = 200;

    /// <summary>The game's build stands beside the tests' own, built from the same sources in the same configuration.</summary>
    private static string GameBuild =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "SixthSlice.Desktop", Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))));

    /// <summary>The runtime's own list of what the game loads is the list of packages whose terms must ship with it.</summary>
    [Fact]
    public void Every_package_in_the_game_ships_its_licence()
    {
        var dependencies = JObject.Parse(File.ReadAllText(Path.Combine(GameBuild, "SixthSlice.Desktop.deps.json")));
        var packages = ((JObject)dependencies["libraries"]!).Properties()
            .Where(library => (string?)library.Value["type"] is "package" or "runtimepack")
            .Select(library => library.Name)
            .ToList();

        Assert.Contains(packages, name => name.StartsWith("MonoGame.Framework.DesktopGL/", StringComparison.Ordinal));
        Assert.All(packages, package => AssertLicensed(Path.Combine(GameBuild, "content", "Licences"), package));
    }

    private static void AssertLicensed(string licences, string package)
    {
        var (id, version) = (package.Split('/')[0].Replace("runtimepack.", ""), package.Split('/')[1]);
        var file = Path.Combine(licences, id + ".txt");
        Assert.True(File.Exists(file), $"{package} ships without a licence: there is no Licences/{id}.txt.");

        var text = File.ReadAllText(file);
        var terms = text[(text.IndexOf("\n\n", StringComparison.Ordinal) + 2)..];
        Assert.True(text.StartsWith($"{id} {version}\n", StringComparison.Ordinal), $"Licences/{id}.txt is not of {package}.");
        Assert.True(terms.Length >= ShortestLicence, $"Licences/{id}.txt names {package} but holds no licence text.");
    }
}
