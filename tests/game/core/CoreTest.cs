/*
 * Base for tests that need the managers but no board. Each test gets its own engine, writes any
 * save or settings it wants, and then calls Start, which loads a scene holding the managers. Save
 * files pass through Encryption both ways, so tests can work with plain JSON. Downloads go
 * nowhere: they are collected in Requests until a test calls Answer or Fail.
 */
using System.Text;

namespace SixthSlice.Tests.Core;

/// <summary>The core's managers alone, at noon on 15 January 2030, with a backend that the test answers for.</summary>
public abstract class CoreTest : IDisposable
{
    protected const string SaveFile = DataGameSave.DATA_LOCAL_NAME;

    protected static DataGameInit Save => DataGameSave.data;

    protected static ConfigManager Tables => ConfigManager.Instance;

    protected TestGame Game { get; } = TestGame.StartEngine();

    protected List<(string Kind, string Version, Action<string> Answer, Action Fail)> Requests { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Counts from midnight UTC, so fractions of an hour work and an hour above 23 runs into the
    /// next day.
    /// </summary>
    protected static DateTimeOffset January(int day, double hour = 12) =>
        new DateTimeOffset(2030, 1, day, 0, 0, 0, default).AddHours(hour);

    protected static void WriteSave(string json)
    {
        // ASCII turns any other character into a question mark, so a test has to write such
        // characters as JSON escapes.
        var bytes = Encoding.ASCII.GetBytes(json);
        Encryption.Encrypt(bytes);
        Files.WriteBytes(SaveFile, bytes);
    }

    protected static string ReadSave()
    {
        var bytes = Files.ReadBytes(SaveFile)!;
        Encryption.Decrypt(bytes);
        // Latin1 gives one character for every byte, so a byte outside ASCII stays visible in the
        // text instead of becoming a question mark.
        return Encoding.Latin1.GetString(bytes);
    }

    protected static DataGameInit StoredSave() => Json.Read<DataGameInit>(ReadSave())!;

    protected static void Override(string asset, object members) =>
        Files.WriteText($"settings/{asset}.json", Json.Write(members));

    /// <summary>Starts the managers, in place of any earlier ones, and waits for the late tables.</summary>
    protected void Start(string? save = null)
    {
        // The save has to be on disk before the scene loads, because the managers read it as they
        // start.
        if (save is not null)
            WriteSave(save);

        Stage.RegisterScene(nameof(CoreTest), () => new Node().With(
            new QorGameManager(),
            QorLoadingScene.BuildAssetManager(),
            new GameResourceDownloads { Request = (kind, version, answer, fail) => Requests.Add((kind, version, answer, fail)) },
            new ConfigManager(),
            new LocalizeManager(),
            SceneCanvases.Build()));
        Stage.Load(nameof(CoreTest));
        Game.Step(3);
    }
}
