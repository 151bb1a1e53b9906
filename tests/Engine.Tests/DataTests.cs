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
        App.Preferences.Write("wallet", 5);
        Host.RunFrames();

        Assert.Equal((2, 1), (Host.Store.Saved.Count, Host.Store.SaveCount));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        App.Preferences.Write("text", "7");
        App.Preferences.Write("fraction", 1.5);
        App.Preferences.Write("huge", 1e300);

        Assert.All(["text", "fraction", "huge"], key => Assert.Equal(3, App.Preferences.ReadInt(key, 3)));
        Assert.All(["text", "huge"], key => Assert.Equal(3, App.Preferences.ReadFloat(key, 3)));
        Assert.Null(App.Preferences.ReadText("fraction"));
    }

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{ \"Heat\": ", "Heat")]
    [InlineData("{ \"Haet\": 200 }", "Haet")]
    public void A_settings_file_that_cannot_be_loaded_is_named_with_the_reason(string? json, string reason)
    {
        var path = $"Tunesets/{typeof(OvenSettings).FullName}";
        Host.Resources.Replace<OvenSettings>(json);

        Assert.Null(App.Assets.LoadSettings<OvenSettings>(path));
        Assert.All([path, reason], text => Assert.Contains(text, Assert.Single(Host.Log.Errors)));
    }

    private sealed class OvenSettings : SettingsAsset
    {
        public int Heat { get; init; }
    }
}
