using Quorvane.UI;

namespace Quorvane.Tests;

public sealed class ProgressNoticeTests : FlowTest
{
    private const string Folder = "/home/someone/.local/share/Quorvane";

    [Fact]
    public void While_progress_cannot_be_written_a_notice_names_the_folder_and_play_goes_on_until_it_is_written()
    {
        Play();
        Host.Store.CannotWriteTo = Folder;
        Game.Money = 450;
        Host.RunFrames();

        Assert.Equal(
            [
                "Your progress isn't being saved",
                $"The game can't write to {Folder}. Play on: it saves as soon as it can.",
            ],
            TextsOf<ProgressNotice>());
        AssertPlayerIsInControl();
        Assert.False(Host.Store.Saved.ContainsKey("moneyDataKey"));

        Host.Store.CannotWriteTo = null;
        Host.RunFrames();

        Assert.Equal(450, Host.Store.Saved["moneyDataKey"].Number);
        Assert.Empty(TextsOf<ProgressNotice>());
    }
}
