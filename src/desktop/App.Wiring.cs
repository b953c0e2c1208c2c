/*
 * Starts the game in a fixed order: provisional host, checks, window, folder claim, full host,
 * SDKs, launch. Start is called by App.Launch, which releases everything passed to Own if a step
 * throws, newest first. CreateHost builds on the provisional host, and adds the machine's own
 * devices through OnThisMachine unless a script plays. The two tables at the top feed the checks:
 * which settings may be overridden, and which places the game keeps in the data folder.
 */
using Newtonsoft.Json.Linq;
using SixthSlice.Game;
using SixthSlice.Game.Core.Remote;
using SixthSlice.Game.Core.Save;
using SixthSlice.Game.Core.Localisation;
using SixthSlice.Game.Core.Save.Storage;
using SixthSlice.Game.Core.Settings;
using SixthSlice.Game.Online.Backend;
using SixthSlice.Game.Screens.Losing;
using SixthSlice.Game.Services.Notifications;
using SixthSlice.Game.Services.Publisher;
using SixthSlice.Game.Services.Publisher.Counters;
using SixthSlice.StandIns.Reports;
using SixthSlice.StandIns;
using SixthSlice.StandIns.Web;
using SixthSlice.StandIns.Web.Backend;

namespace SixthSlice.Desktop;

public sealed partial class App
{
    /// <summary>
    /// Names both an entry in KeptPlaces and the folder given to UserSecretProtector, so the two
    /// stay the same.
    /// </summary>
    private const string KeyFolder = "keys";

    // The settings that may be overridden, as the type they are read as, so that an override may name only what they have.
    private static readonly SettingsShape[] TypedSettings =
    [
        new(QorSDKSettings.SETTING_RESOURCES_PATH, typeof(QorSDKSettings)),
        new(QorServiceSettings.AssetPath, typeof(QorServiceSettings)),
        new(GameSettingScriptable.AssetPath, typeof(GameSettingScriptable)),
        new(SaveSettingsData.DATA_NAME_RUNTIME, typeof(SaveSettingsData)),
        new(NetworkDataConfig.SETTING_RESOURCES_PATH, typeof(NetworkDataConfig)),
        new(NotificationsData.AssetPath, typeof(NotificationsData)),
        new(QuillSettings.AssetPath, typeof(QuillSettings)),
        new(SuperHammerPack.AssetPath, typeof(SuperHammerPack)),
        new(BackendSettings.AssetPath, typeof(BackendSettings)),
        new(StandInSettings.AssetPath, typeof(StandInSettings)),
        .. LocalSdks.WholeSettings.Select(path => new SettingsShape(path, typeof(JObject))),
    ];

    // What the game keeps in the data folder: its files, and its folders ("name/"), with everything in them.
    private static readonly string[] KeptPlaces =
    [
        DataGameSave.DATA_LOCAL_NAME,
        DataGameSave.DATA_LOCAL_OLD_NAME,
        Preferences.FileName,
        Device.IdFile,
        $"{QFile.Folder}/",
        $"{Secrets.Folder}/",
        $"{RecordFile.Folder}/",
        $"{BackendState.Folder}/",
        $"{GameResourceDownloads.Folder}/",
        $"{Resources.OverridesFolder}/",
        $"{KeyFolder}/",
    ];

    // Whatever can refuse comes before anything is written, so that a failed start changes nothing.
    private void Start(Setup setup)
    {
        NativeHeap.KeepLargeBlocksApart();
        // CreateHost later copies this host using "with", so the data folder set here carries over
        // into the final one.
        Host.Current = new Host { DataFolder = setup.DataFolder };
        Resources.CheckSettingsOverrides(TypedSettings);
        Files.CheckKept(KeptPlaces);
        if (setup.HasWindow)
        {
            // Without a window both fields stay null: Draw then returns at once and SaveScreenshot
            // throws. A given size still resizes the screen, while a null size leaves it as it is.
            _window = Own(Window.Open(setup.Size, isLive: !setup.IsScripted));
            _sceneMemory = Own(new SceneMemory());
        }
        else if (setup.Size is var (width, height))
            Screen.Resize(width, height);
        // Claimed after the window and before the speaker, so on release the speaker goes first,
        // then the claim, then the window.
        Own(DataFolder.Claim(setup.DataFolder));

        Host.Current = CreateHost(setup);
        Sdks.Current = LocalSdks.Create(LocalizeManager.Text);
        SixthSliceGame.Launch();
        _window?.Reveal();
    }

    private Host CreateHost(Setup setup)
    {
        var host = Host.Current with
        {
            SecretProtector = new UserSecretProtector(Path.Combine(setup.DataFolder, KeyFolder)),
            Vibrate = LocalSdks.RecordHaptics(),
            HttpHandler = new StandInRouter(new GatewayStandIn(), new WarehouseStandIn(), new BackendStandIn()),
            IsOnline = setup.IsOnline,
            OpenLink = LocalSdks.RecordLinks(setup.IsScripted ? null : Browser.Open),
        };
        // A scripted run keeps whatever facts, audio output and clipboard the provisional host
        // had.
        return setup.IsScripted ? host : OnThisMachine(host);
    }

    /// <summary>
    /// Speaker.Open returns null on a machine without sound; Own passes that null through without
    /// putting it on the stack.
    /// </summary>
    private Host OnThisMachine(Host host) => host with
    {
        Facts = DeviceFacts.Detect(),
        AudioOutput = Own(Speaker.Open()),
        Clipboard = new SystemClipboard(),
    };
}
