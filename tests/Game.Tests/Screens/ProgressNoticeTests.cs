/*
 * Plays the game on a store that can be told to refuse writes or to report what became of an old
 * save, and reads the notice that the player gets. Store fields set before Play describe what the
 * game finds at its start, and those changed later take effect within a frame. The tests also
 * check that the notice never takes control from the player, and that it goes away when it should.
 */
using Quorvane.Main;
using Quorvane.UI;

namespace Quorvane.Tests;

public sealed class ProgressNoticeTests : FlowTest
{
    private const string Folder = "/home/someone/.local/share/Quorvane";

    [Theory]
    [InlineData(false, $"The game can't write to {Folder}. Play on: it saves as soon as it can.")]
    [InlineData(true, $"The drive that holds {Folder} is full. Make some room: it saves as soon as it can.")]
    public void While_progress_cannot_be_written_a_notice_names_the_folder_and_play_goes_on_until_it_is_written(
        bool isDriveFull, string message)
    {
        // This only picks the wording. The refusal itself comes from CannotWriteTo, which
        // PlayWhileNothingCanBeWritten sets.
        Host.Store.IsDriveFull = isDriveFull;
        PlayWhileNothingCanBeWritten();

        Assert.Equal(["Your progress isn't being saved", message], TextsOf<ProgressNotice>());
        AssertPlayerIsInControl();
        Assert.False(Host.Store.Saved.ContainsKey("moneyDataKey"));

        // The amount doesn't change again, so the game must retry the refused write by itself: one
        // frame later 450 is stored and the notice is gone.
        Host.Store.CannotWriteTo = null;
        Host.RunFrames();

        Assert.Equal(450, Host.Store.Saved["moneyDataKey"].Number);
        Assert.Empty(TextsOf<ProgressNotice>());
    }

    [Fact]
    public void A_drag_that_starts_on_the_notice_walks_the_player()
    {
        PlayWhileNothingCanBeWritten();

        // Single makes the test fail if no card is in view, so the press below is sure to start on
        // one.
        var card = (CanvasRect)Game.Get<ProgressNotice>().SceneObject.Subtree()
            .Single(part => part.Name == "Progress notice" && part.IsActiveInScene).Transform;
        var grip = card.ScreenArea.Center;
        var before = Game.Player.Transform.Position;
        App.Input.Press(PointerInput.Mouse, grip);
        // A move by the joystick's whole radius pushes it fully to the right, and ten frames of
        // that must carry the player over 0.3 m.
        App.Input.Move(PointerInput.Mouse, grip + Vector2.UnitX * Game.Get<FloatingJoystick>().Radius);
        Host.RunFrames(10);
        App.Input.Release(PointerInput.Mouse, App.Input.Position);
        Host.RunFrames();

        Assert.True(Game.Player.Transform.Position.X > before.X + 0.3f, "The notice kept the drag from the joystick.");
    }

    [Theory]
    [InlineData(false, "Your saved progress couldn't be read", "So the café starts afresh. The old files are kept in")]
    [InlineData(
        true, "Your saved progress has turned up", "It's kept for your next start. This café is saved beside it in")]
    public void What_became_of_the_saved_progress_is_told_for_a_while_even_under_a_refused_write(
        bool hasTurnedUp, string title, string message)
    {
        if (hasTurnedUp)
            Host.Store.FoundSaveIn = Folder;
        else
            Host.Store.UnreadableKeptIn = Folder;
        Play();

        Assert.Equal([title, $"{message} {Folder}."], TextsOf<ProgressNotice>());
        AssertPlayerIsInControl();
        Host.Store.CannotWriteTo = Folder;
        Host.RunFrames();
        // The refused write comes first among the texts, ahead of the news about the old save.
        Assert.Equal("Your progress isn't being saved", TextsOf<ProgressNotice>().First());

        Host.Store.CannotWriteTo = null;
        Host.RunFrames();
        Assert.Equal(title, TextsOf<ProgressNotice>().First());
        // Once writing works again the news returns, and it must be gone after PassingSeconds. The
        // second wait shows that it doesn't come back.
        Host.Run(ProgressNotice.PassingSeconds);
        Assert.Empty(TextsOf<ProgressNotice>());
        Host.Run(ProgressNotice.PassingSeconds);
        Assert.Empty(TextsOf<ProgressNotice>());
    }

    private void PlayWhileNothingCanBeWritten()
    {
        // The game starts while writing still works. Only then is the folder closed, and the new
        // amount gives the game something to write.
        Play();
        Host.Store.CannotWriteTo = Folder;
        Game.Money = 450;
        Host.RunFrames();
    }
}
