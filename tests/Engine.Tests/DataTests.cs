/*
 * Checks how preferences are stored and read and how settings files fail to load. Writes go to
 * App.Preferences and reach Host.Store when a frame runs, while Host.Resources supplies or refuses
 * the settings files. Failures are expected as log entries and default or null results, not as
 * exceptions.
 */
namespace Quorvane.Tests;

public sealed class DataTests : EngineTest
{
    [Fact]
    public void Writes_are_visible_at_once_and_a_frames_writes_are_stored_together()
    {
        App.Preferences.Write("wallet", 5);
        App.Preferences.Write("bought", 1);
        Assert.Equal((5, 0), (App.Preferences.ReadInt("wallet"), Host.Store.SaveCount));

        Host.RunFrames(3);
        // Writing the value that is already there must not cause a second save, so the count stays
        // at 1.
        App.Preferences.Write("wallet", 5);
        Host.RunFrames();

        Assert.Equal((2, 1), (Host.Store.Saved.Count, Host.Store.SaveCount));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_is_warned_of_once()
    {
        // None of the three is an int: text is not parsed even if it looks like a number, 1.5 has
        // a fraction and 1e300 is out of range. As floats only 1.5 can be read.
        App.Preferences.Write("text", "7");
        App.Preferences.Write("fraction", 1.5);
        App.Preferences.Write("huge", 1e300);

        // The second round repeats each read to show that it adds no warning. The failed float and
        // text reads add none either, because the key has been warned of by then, and a missing
        // key gives its default silently.
        for (var i = 0; i < 2; i++)
        {
            Assert.All(["text", "fraction", "huge"], key => Assert.Equal(3, App.Preferences.ReadInt(key, 3)));
            Assert.All(["text", "huge"], key => Assert.Equal(3, App.Preferences.ReadFloat(key, 3)));
            Assert.Null(App.Preferences.ReadText("fraction"));
            Assert.Equal(
                (0, 1.5f, null),
                (App.Preferences.ReadInt("no"), App.Preferences.ReadFloat("fraction"), App.Preferences.ReadText("no")));
        }

        Assert.Equal(
            [
                "The stored value of \"text\" is not a whole number, so it reads as 3.",
                "The stored value of \"fraction\" is not a whole number, so it reads as 3.",
                "The stored value of \"huge\" is not a whole number, so it reads as 3.",
            ],
            Host.Log.Warnings);

        // A new write makes the key eligible for a warning again, this time with the default of 0.
        App.Preferences.Write("huge", 2.5);
        Assert.Equal(0, App.Preferences.ReadInt("huge"));
        Assert.Equal("The stored value of \"huge\" is not a whole number, so it reads as 0.", Host.Log.Warnings[^1]);
    }

    /// <summary>
    /// No file gives null without an error. Broken JSON and a misspelt property both give null and
    /// one error, so an unknown name is not skipped.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("{ \"Heat\": ", "Heat")]
    [InlineData("{ \"Haet\": 200 }", "Haet")]
    public void A_settings_file_that_cannot_be_read_is_named_with_the_reason_and_a_missing_one_left_to_its_user(
        string? json, string? reason)
    {
        var path = $"Tunesets/{typeof(OvenSettings).FullName}";
        Host.Resources.Replace<OvenSettings>(json);

        Assert.Null(App.Assets.LoadSettings<OvenSettings>(path));
        if (reason is null)
            Assert.Empty(Host.Log.Errors);
        else
            Assert.All([path, reason], text => Assert.Contains(text, Assert.Single(Host.Log.Errors)));
    }

    [Fact]
    public void A_settings_file_whose_read_fails_is_one_error_that_names_it()
    {
        var path = $"Tunesets/{typeof(OvenSettings).FullName}";
        // The exception must end as a log entry with its message, not reach the caller of
        // LoadSettings.
        Host.Resources.Refuse<OvenSettings>(new UnauthorizedAccessException("Access to the path is denied."));

        Assert.Null(App.Assets.LoadSettings<OvenSettings>(path));
        Assert.All([path, "denied"], text => Assert.Contains(text, Assert.Single(Host.Log.Errors)));
    }

    private sealed class OvenSettings : SettingsAsset
    {
        public int Heat { get; init; }
    }
}
