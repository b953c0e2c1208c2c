namespace SixthSlice.Game.Screens.Audio;

/// <summary>The gate that every haptic passes: shut while the player has vibration off, and while an ad is showing.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    /// <summary>Whether haptics may play right now, whatever the player's setting; off during an ad.</summary>
    public static bool ConfigVibration { get; set; }

    /// <summary>Plays the plain vibration.</summary>
    public static void OnVibrate() => OnVibrateValue(HapticKind.Vibrate);

    /// <summary>Plays the device's default haptic.</summary>
    public static void OnVibrationLong() => OnVibrateValue(HapticKind.Default);

    /// <summary>Plays a haptic of a kind.</summary>
    public static void OnVibrateValue(HapticKind kind)
    {
        if (ConfigVibration && DataGameSave.data.isAllowVibration)
            Device.Vibrate(HapticOf(kind));
    }

    protected override void Start() => ConfigVibration = true;

    private static Haptic HapticOf(HapticKind kind) => kind switch
    {
        HapticKind.Warning => Haptic.Warning,
        HapticKind.Failure => Haptic.Failure,
        HapticKind.Success => Haptic.Success,
        HapticKind.Light => Haptic.Light,
        HapticKind.Medium => Haptic.Medium,
        HapticKind.Heavy => Haptic.Heavy,
        HapticKind.Default => Haptic.Default,
        HapticKind.Selection => Haptic.Selection,
        _ => Haptic.Vibrate,
    };
}
