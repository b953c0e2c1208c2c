using System.Globalization;

namespace SixthSlice.Game.Services.Publisher.Updates;

/// <summary>Compares the installed version with the gateway's, once, and asks for an update if it is too old.</summary>
public sealed class CorePopupForceUpdate : Component
{
    /// <summary>Has the check run when the module has started.</summary>
    public static void Init() => QuillMain.OnInitComplete += (_, _) => QuillMain.Instance.AddIfNotExist<CorePopupForceUpdate>();

    /// <summary>1, 0 or -1 as the first version is later, equal or earlier in the parts both have; -1 for a non-number.</summary>
    public static int CompareVersion(string a, string b)
    {
        foreach (var (partOfA, partOfB) in a.Split('.').Zip(b.Split('.')))
        {
            if (Read(partOfA) is not { } first || Read(partOfB) is not { } second)
                return -1;
            if (first != second)
                return first.CompareTo(second);
        }
        return 0;

        static int? Read(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <inheritdoc/>
    protected override void Awake() => StartRoutine(Check());

    private static IEnumerator<Wait> Check()
    {
        var config = QuillConfig.Instance<ForceUpdateConfig>()!;
        var isForced = CompareVersion(config.q_core_popupUpdate_minVersion_android, Device.AppVersion) > 0;
        if (!isForced && CompareVersion(config.q_core_popupUpdate_targetVersion_android, Device.AppVersion) <= 0)
            yield break;

        // Building takes a frame of its own. The popup is kept, or the loading scene would take it along when it ends.
        yield return Wait.NextFrame;
        var popup = Stage.Keep(QuillPopupForceUpdate.Template.Build());
        if (isForced)
            popup.ShowOkOnly();
        else
            popup.ShowOkCancel();
        popup.UpdateUI();
    }
}
