/*
 * Turns the window's width over height, together with the device model, into one ScreenClass.
 * Awake runs the classification and stores the result in FitReso.Class, which stays at Standard
 * until then. Known small models are settled first, then aspects beyond either end of the table,
 * and the table decides the rest.
 */
namespace SixthSlice.Game.Screens.Fitting;

/// <summary>Classifies the screen once, when the loading scene is created.</summary>
public sealed class FitResoLoading : Component
{
    private const double NarrowestAspect = 0.368;

    private static readonly string[] SmallPhones =
        ["iPhone6,1", "iPhone6,2", "iPhone5,3", "iPhone5,4", "iPhone5,1", "iPhone5,2", "iPhone4,1"];

    /// <summary>
    /// Rows must stay in ascending order of UpTo, an inclusive limit, because the first match wins:
    /// 1080 by 1920 gives 0.5625, passes 0.5 and stops at 0.563, Standard.
    /// </summary>
    private static readonly (float UpTo, string LogLine, ScreenClass Class)[] Shapes =
    [
        (0.4f, "Aspect [23.1:9]", ScreenClass.IS_231_9),
        (0.41f, "Aspect [22:9]", ScreenClass.IS_22_9),
        (0.429f, "Aspect [21:9]", ScreenClass.IS_21_9),
        (0.44f, "Aspect [20.5:9]", ScreenClass.IS_205_9),
        (0.45f, "Aspect [20:9]", ScreenClass.IS_20_9),
        (0.463f, "Aspect [19.5:9]", ScreenClass.IS_195_9),
        (0.474f, "Aspect [19:9]", ScreenClass.IS_19_9),
        (0.487f, "Aspect [18.5:9]", ScreenClass.IS_185_9),
        (0.5f, "Aspect [18:9]", ScreenClass.IS_18_9),
        (0.563f, "Aspect [16:9]", ScreenClass.Standard),
        (0.625f, "Aspect [7 inches]", ScreenClass.IS_TABLET_7_INCH),
        (0.7f, "Aspect [10 inches]", ScreenClass.IS_TABLET_10_INCH),
        (0.751f, "Aspect [3:4] - IPAD", ScreenClass.IS_IPAD),
        (0.81f, "Aspect [22.5:18]", ScreenClass.IS_FOLD3_MAIN),
        (0.84f, "Aspect [21.6:18]", ScreenClass.IS_FOLD4_MAIN),
    ];

    /// <summary>The class of a screen from its width over its height and the device's model.</summary>
    public static ScreenClass Classify(float aspect, string model)
    {
        Log(FormattableString.Invariant($"Aspect (width/height): {aspect}"));
        // The model overrides the aspect: 640 by 1136 gives 0.5634, just over 0.563, and would
        // otherwise land in the 7 inch tablet row.
        if (SmallPhones.Contains(model))
            return ScreenClass.IS_IPHONE_5S_BELOW;
        if (aspect < NarrowestAspect)
            return ScreenClass.IS_245_9;
        // Also keeps First below from throwing for want of a matching row.
        if (aspect > Shapes[^1].UpTo)
            return ScreenClass.IS_IPAD;

        var shape = Shapes.First(shape => aspect <= shape.UpTo);
        Log(shape.LogLine);
        return shape.Class;
    }

    /// <inheritdoc/>
    protected override void Awake() => FitReso.Class = Classify(Screen.WindowPixels.X / Screen.WindowPixels.Y, Device.Model);

    private static void Log(string line) => QorLog.LogEMsg(line);
}
