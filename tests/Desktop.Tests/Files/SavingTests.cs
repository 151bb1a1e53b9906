using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly RecordedLog log = new();
    private readonly DataFolder folder;

    public SavingTests() => folder = new DataFolder(Path.Combine(home.Path, "Quorvane"));

    private string MainFile => folder.PathOf(PreferenceFile.FileName);

    public void Dispose()
    {
        folder.Dispose();
        home.Dispose();
    }

    [Fact]
    public void At_every_moment_the_disk_holds_a_complete_state_and_closing_writes_the_last()
    {
        Store(0);
        var money = 0;
        using (var file = new PreferenceFile(folder, log))
        {
            // What a kill would leave behind is what a reader sees meanwhile.
            for (var onDisk = 0.0; onDisk < 500 && money < 100_000;)
            {
                file.Save(State(++money));
                var seen = Restart();
                Assert.Equal(State((int)seen["money"].Number), seen);
                onDisk = seen["money"].Number;
            }

            file.Save(State(++money));
        }

        Assert.Equal(State(money), Restart());
        Assert.Empty(log.Warnings.Concat(log.Errors));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{ \"money\": 4", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("\0\0\0\0", false)]
    public void A_damaged_file_is_kept_aside_and_its_last_good_copy_used(string damage, bool hasCopy)
    {
        Store(42);
        File.WriteAllText(MainFile, damage);
        if (!hasCopy)
            File.Delete(folder.PathOf(PreferenceFile.LastGoodName));

        Assert.Equal(hasCopy ? State(42) : [], Restart());

        Assert.Equal(hasCopy ? State(42) : [], Restart());
        Assert.Single(log.Warnings);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
    }

    [Fact]
    public void A_value_of_another_type_costs_only_its_own_key()
    {
        folder.Claim();
        File.WriteAllText(MainFile, """{ "music": true, "pads": [1], "name": null, "money": 7 }""");

        Assert.Equal(["money"], Restart().Keys);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_one_error_and_named_until_saving_resumes_by_itself()
    {
        File.WriteAllText(folder.Path, "a file is in the folder's way");
        Assert.False(folder.IsTakenByAnotherCopy());
        using var desktopLog = new DesktopLog(folder);
        using var file = new PreferenceFile(folder, log);
        Assert.Empty(file.Load());
        Assert.Null(file.CannotWriteTo);

        file.Save(State(1));
        WaitUntil(() => log.Errors.Count > 0);
        Assert.Equal(folder.Path, file.CannotWriteTo);
        file.Save(State(2));
        File.Delete(folder.Path);
        WaitUntil(() => file.CannotWriteTo is null);

        Assert.Equal(State(2), Restart());
        Assert.Contains(folder.Path, Assert.Single(log.Errors));
    }

    [Fact]
    public void A_second_copy_finds_the_folder_taken_until_the_first_ends()
    {
        using var second = new DataFolder(folder.Path);

        Assert.False(folder.IsTakenByAnotherCopy());
        Assert.True(second.IsTakenByAnotherCopy());
        folder.Dispose();
        Assert.False(second.IsTakenByAnotherCopy());
    }

    [Fact]
    public void The_log_file_holds_this_runs_lines_without_their_colours()
    {
        const string line = "<color=#0084CC><b>Entering {state}</b></color>";
        folder.Claim();
        File.WriteAllText(folder.PathOf(DesktopLog.FileName), "an earlier run\n");

        using (var desktopLog = new DesktopLog(folder))
            desktopLog.Write(LogLevel.Warning, line);

        Assert.EndsWith("WRN Entering {state}", Assert.Single(File.ReadAllLines(folder.PathOf(DesktopLog.FileName))));
        Assert.Equal("\e[38;2;0;132;204m\e[1mEntering {state}\e[22m\e[39m", LogMarkup.ToTerminalColors(line));
    }

    private static Dictionary<string, PreferenceValue> State(int money) =>
        new() { ["money"] = new(money), ["receipt"] = new(0, $"\"{money}\" für Kekse\n") };

    private static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    private void Store(int money)
    {
        using var file = new PreferenceFile(folder, log);
        file.Save(State(money));
    }

    private Dictionary<string, PreferenceValue> Restart()
    {
        using var file = new PreferenceFile(folder, log);
        return file.Load().ToDictionary();
    }
}
