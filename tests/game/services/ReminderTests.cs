/*
 * Checks the reminder that is scheduled when the game loses focus and cancelled when it returns.
 * The first row uses the default data, the second a different notification type, with its own fire
 * time and no picture.
 */
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class ReminderTests
{
    [GameTheory]
    [InlineData("{}", "'FireTime':'2030-01-15T19:00:00", "reminder_cake.svg")]
    [InlineData("{'notificationType':0}", "'FireTime':'2030-01-15T22:00:00", "'BigPicture':null")]
    public void Leaving_before_the_start_time_schedules_one_reminder_and_returning_cancels_it(
        string data, string time, string picture)
    {
        using var rig = new ServiceRig(before: () => Files.WriteText("settings/NotificationsDataRuntime.json", data));
        rig.Game.SetClock(new DateTime(2030, 1, 15, 18, 0, 0, DateTimeKind.Utc));
        // Focus is lost twice in a row, yet a single send may follow.
        var lines = Gained("notifications", () => rig.Game.Focus(false).Focus(false).Focus(true));
        Assert.Equal(["send", "cancel_all"], lines.Select(line => line.Split(' ')[0]));
        Assert.Matches("'Title':'(🎂Fresh from the oven!🎂|☕Time for a cake break☕)'", lines[0]);
        // The repeat interval is one day, written as a TimeSpan.
        Assert.All([time, picture, "'RepeatInterval':'1.00:00:00'"], part => Assert.Contains(part, lines[0]));
        Assert.Equal(data == "{}", Files.Exists("reminder_cake.svg"));

        // At 19:30 neither row schedules anything, although the second fires at 22:00, so the
        // limit is the start time and not the fire time.
        rig.Game.SetClock(new DateTime(2030, 1, 15, 19, 30, 0, DateTimeKind.Utc));
        Assert.Empty(Gained("notifications", () => rig.Game.Focus(false)));
    }
}
