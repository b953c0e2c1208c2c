/*
 * Announces an update twice in a row, once as optional and once as mandatory, and checks that a
 * single popup and a single confirmation result.
 */
namespace SixthSlice.Tests.Online;

public sealed class UpdatePopupTests : OnlineTest
{
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_announcements_open_one_popup_that_only_a_mandatory_version_keeps_open(bool isMandatory)
    {
        (Save.IsShowUpdate, Save.IsForceUpdate) = (true, isMandatory);
        var confirmed = 0;

        PopupUpdate.Show(() => confirmed++);
        PopupUpdate.Show(() => confirmed++);
        Game.Step(60);
        Game.Tap("Update");

        Assert.Equal([nameof(PopupUpdate)], Popups.Stacks.Select(popup => popup.GetType().Name));
        Assert.Equal((1, false), (confirmed, Save.IsShowUpdate));
        // An optional update offers Close; a mandatory one leaves Update as the way on.
        Assert.Equal(!isMandatory, Game.State.Buttons.Contains("Close"));
    }
}
