/*
 * Drives PreferenceFile, DataFolder and DesktopLog against a real temporary folder to check that
 * saves survive damage, locks, missing permissions and full drives. The usual path is that Store
 * writes a known state, the test spoils something on disk, a PreferenceFile loads or saves, and
 * Restart opens another one to show what the next start would find. The test framework builds a
 * new instance for each case, so the folder and the recorded log start fresh. Within a case they
 * are shared, so asserted counts of warnings and errors also cover what Store and Restart report.
 * Save returns before the disk is written, so a test must dispose the file or poll with WaitUntil
 * before it relies on the disk.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>Saving as the game does it on Linux and macOS, where the disk's permissions are the owner's bits.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class SavingTests : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly RecordedLog log = new();
    private readonly DataFolder folder;

    /// <summary>
    /// The data folder is a child of the temporary one and is not created here, which lets tests
    /// first put a plain file or a link at its path.
    /// </summary>
    public SavingTests() => folder = OwnerPermissions.Folder(Path.Combine(home.Path, "Quorvane"));

    private string MainFile => folder.PathOf(PreferenceFile.FileName);
    private string LastGoodFile => folder.PathOf(PreferenceFile.LastGoodName);

    /// <summary>
    /// The folder goes first, to let go of its lock before the directory around it is deleted. Some
    /// tests have already disposed it by then, so disposing twice must do no harm.
    /// </summary>
    public void Dispose()
    {
        folder.Dispose();
        home.Dispose();
    }

    [Fact]
    public void At_every_moment_the_disk_holds_a_complete_state_and_closing_writes_the_last()
    {
        // Without a first save on disk, the first Restart could come before the background write
        // and find no "money" to read.
        Store(0);
        var money = 0;
        using (var file = new PreferenceFile(folder, log))
        {
            // What a kill would leave behind is what a reader sees meanwhile.
            for (var onDisk = 0.0; onDisk < 500 && money < 100_000;)
            {
                // Saves run ahead of the disk, so money is usually larger than what Restart sees.
                // The loop ends once a state of 500 or more has reached the disk, or after 100,000
                // saves.
                file.Save(State(++money));
                var seen = Restart();
                // The receipt text is derived from the money, so comparing the whole state catches
                // a mixture of two saves, such as money 7 beside a receipt for 6.
                Assert.Equal(State((int)seen["money"].Number), seen);
                onDisk = seen["money"].Number;
            }

            file.Save(State(++money));
            // Disposing inside the using lets the test read HasUnsavedProgress after the last
            // write; the using then disposes a second time, which must be harmless.
            file.Dispose();
            Assert.False(file.HasUnsavedProgress);
        }

        Assert.Equal(State(money), Restart());
        Assert.Empty(log.Warnings.Concat(log.Errors));
    }

    [Theory]
    [InlineData("", "good")]
    [InlineData("{ \"money\": 4", "good")]
    [InlineData("[1, 2]", "good")]
    [InlineData("\0\0\0\0", "missing")]
    [InlineData("{ \"money\": 4", "damaged")]
    public void A_damaged_file_is_kept_aside_with_a_damaged_last_good_copy_and_only_a_good_copy_is_used(
        string damage, string lastGood)
    {
        // This differs from each damage given above, so the contents of the two kept files show
        // which file each came from.
        const string lastDamage = "{ \"mon";
        Store(42);
        File.WriteAllText(MainFile, damage);
        if (lastGood == "missing")
            File.Delete(LastGoodFile);
        if (lastGood == "damaged")
            File.WriteAllText(LastGoodFile, lastDamage);
        // Only an intact last good copy can stand in for the damaged file. Without one the game
        // starts from nothing.
        var expected = lastGood == "good" ? State(42) : [];

        using (var file = new PreferenceFile(folder, log))
        {
            Assert.Equal(expected, file.Load());
            Assert.Equal(lastGood == "good" ? null : folder.Path, file.UnreadableKeptIn);
        }

        // Restart writes to the same log, so the single warning asserted next also shows that a
        // second start does not report the damage again.
        Assert.Equal(expected, Restart());
        Assert.Contains(MainFile, Assert.Single(log.Warnings));
        // This pattern does not match the kept last good copy, whose name has "last-good" before
        // "damaged", so the two kinds are counted apart.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "preferences.damaged-*"))));
        var keptCopies = Directory.GetFiles(folder.Path, "preferences.last-good.damaged-*");
        Assert.Equal(lastGood == "damaged" ? [lastDamage] : [], keptCopies.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("unreadable", "cannot be read: Access to the path")]
    [InlineData("pipe", "holds nothing")]
    [InlineData("far too large", "is 3221225472 bytes, too large to be a save")]
    public void A_save_that_is_no_readable_file_is_moved_aside_and_its_last_good_copy_used_and_saved_over(
        string kind, string reason)
    {
        Store(42);
        if (kind == "folder")
        {
            File.Delete(MainFile);
            // The inner folder makes the obstacle non-empty, and finding it again later shows that
            // the folder was moved whole.
            Directory.CreateDirectory(Path.Combine(MainFile, "inner"));
        }
        else if (kind == "pipe")
        {
            File.Delete(MainFile);
            MakePipe(MainFile);
        }
        else if (kind == "far too large")
        {
            // Sparse, so that it takes no room on the disk.
            using var stream = File.OpenWrite(MainFile);
            // This is 3 × 1,073,741,824 = 3,221,225,472 bytes, the number the warning must quote.
            // The L matters, because 3 << 30 overflows an int to a negative length.
            stream.SetLength(3L << 30);
        }
        else
        {
            OwnerPermissions.MakeUnreadable(MainFile);
        }

        using (var file = new PreferenceFile(folder, log))
        {
            Assert.Equal(State(42), file.Load());
            file.Save(State(43));
        }

        Assert.Equal(State(43), Restart());
        var warning = Assert.Single(log.Warnings);
        // One warning has to carry the path, the reason and the remedy together, since
        // Assert.Single allows no second one.
        Assert.All([MainFile, reason, "last good copy is used"], text => Assert.Contains(text, warning));
        Assert.Empty(log.Errors);
        var keptAside = Assert.Single(Directory.GetFileSystemEntries(folder.Path, "preferences.damaged-*"));
        // Each kind is recognised by what only it has, which shows that the thing itself was moved
        // and not replaced by an empty file of the same name.
        if (kind == "folder")
            Assert.True(Directory.Exists(Path.Combine(keptAside, "inner")));
        else if (kind == "pipe")
            Assert.True(File.Exists(keptAside));
        else if (kind == "far too large")
            Assert.Equal(3L << 30, new FileInfo(keptAside).Length);
        else
            Assert.True(OwnerPermissions.IsUnreadable(keptAside));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(5)]
    public void A_save_that_another_program_holds_is_waited_for_a_moment_and_only_then_kept_aside(double seconds)
    {
        Store(42);
        // FileShare.None makes other attempts to open the file through .NET fail while this stream
        // is open. It does not stop a rename, so the file can still be moved aside.
        var held = new FileStream(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        // A thread of its own lets go on time, however busy the other tests keep the pool's threads.
        new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            held.Dispose();
        }).Start();

        // The bound only tells the two cases apart: a hold of 0.3 seconds must be outwaited, and
        // one of 5 seconds must outlast the waiting.
        var isWaitedFor = seconds < 1;
        using (var file = new PreferenceFile(folder, log))
            Assert.Equal(State(42), file.Load());

        var kept = isWaitedFor ? 0 : 1;
        // A hold that ends in time must leave no trace, so the same number, 0 or 1, is expected
        // for this warning, for all warnings and for the files kept aside.
        Assert.Equal(kept, log.Warnings.Count(text => text.StartsWith($"{MainFile} cannot be read")));
        Assert.Equal(kept, log.Warnings.Count);
        Assert.Equal(kept, Directory.GetFiles(folder.Path, "preferences.damaged-*").Length);
    }

    [Theory]
    [InlineData("held", "held")]
    [InlineData("held", "missing")]
    [InlineData("damaged", "held")]
    public void A_save_held_by_another_program_with_no_good_copy_to_use_is_left_for_the_next_start(
        string main, string lastGood)
    {
        Store(42);
        if (main == "damaged")
            File.WriteAllText(MainFile, "{ \"money\": 4");
        if (lastGood == "missing")
            File.Delete(LastGoodFile);
        // The contents are read before the files are held, because reading them afterwards would
        // fail.
        var before = Directory.GetFiles(folder.Path, "preferences.*").ToDictionary(path => path, File.ReadAllBytes);
        // Each role is paired with its path, and those marked "held" are opened exclusively.
        // ToList opens them here; left lazy, the query would open nothing until after the load it
        // is meant to disturb.
        var held = new[] { (main, MainFile), (lastGood, LastGoodFile) }
            .Where(file => file.Item1 == "held")
            .Select(file => new FileStream(file.Item2, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            .ToList();

        using (var file = new PreferenceFile(folder, log))
        {
            Assert.Empty(file.Load());
            file.Save(State(1));
            file.Dispose();
            Assert.Equal(folder.Path, file.UnreadableKeptIn);
        }

        // The streams must be closed before the contents can be read back and compared.
        held.ForEach(stream => stream.Dispose());
        // Even a damaged main file has to stay where it is here, because its last good copy is
        // only held and may be usable at the next start.
        foreach (var (path, content) in before)
            Assert.Equal(content, File.ReadAllBytes(path));
        // Exactly one new file may have appeared, and it holds this run's progress, since the
        // files already there were not to be touched.
        var beside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.*"), path => !before.ContainsKey(path));
        Assert.Equal(State(1), Restart(beside));
        // The log is checked before the final Restart, because in the case of a damaged main file
        // that start finds the last good copy again and warns about the damage.
        var warning = Assert.Single(log.Warnings);
        Assert.All([MainFile, "being used by another process", beside], text => Assert.Contains(text, warning));
        Assert.Empty(log.Errors);

        // Once the other program lets go, the player's progress is back.
        Assert.Equal(State(42), Restart());
    }

    [Fact]
    public void A_save_cut_short_after_setting_its_file_aside_is_taken_from_its_draft()
    {
        Store(42);
        // These three steps build the state of a run that stopped between setting the file aside
        // and putting its draft in place. The last good copy is damaged too, so 42 can come only
        // from the draft.
        File.Move(MainFile, folder.PathOf("preferences.damaged-20260101-000000.json"));
        File.WriteAllText(folder.PathOf(PreferenceFile.FileName + ".new"), File.ReadAllText(LastGoodFile));
        File.WriteAllText(LastGoodFile, "{ \"money\": ");

        Assert.Equal(State(42), Restart());
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData("read-only draft")]
    [InlineData("read-only draft, with the file gone")]
    [InlineData("folder as the last good copy")]
    public void What_a_run_cut_short_or_run_as_another_user_left_in_the_way_is_cleared_by_the_next_save(
        string leftover)
    {
        Store(42);
        var draft = AtomicFile.DraftOf(MainFile);
        if (leftover.StartsWith("read-only draft"))
        {
            File.Copy(MainFile, draft);
            // A draft left by another user cannot be opened for writing, so the next save has to
            // clear it away rather than write into it.
            OwnerPermissions.MakeReadOnly(draft);
        }

        if (leftover.EndsWith("the file gone"))
            File.Delete(MainFile);
        if (leftover == "folder as the last good copy")
        {
            File.Delete(LastGoodFile);
            Directory.CreateDirectory(Path.Combine(LastGoodFile, "inner"));
        }

        using (var file = new PreferenceFile(folder, log))
        {
            // The draft and the last good copy also hold 42, so the load must give 42 even where
            // the main file is gone.
            Assert.Equal(State(42), file.Load());
            file.Save(State(43));
            file.Dispose();
            Assert.False(file.HasUnsavedProgress);
        }

        Assert.Equal(State(43), Restart());
        Assert.Equal(State(43), Restart(LastGoodFile));
        Assert.False(Path.Exists(draft));
        Assert.Empty(log.Errors);
        var keptAside = Directory.GetDirectories(folder.Path, "preferences.last-good.damaged-*");
        Assert.Equal(leftover.StartsWith("folder") ? 1 : 0, keptAside.Length);
        // The expected warnings are built from the folders kept aside. In the cases with a
        // read-only draft there are none, so this also asserts an empty list of warnings.
        Assert.Equal(keptAside.Select(path => $"{LastGoodFile} is a folder, not a file. It is kept aside as {path}."),
            log.Warnings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_links_to_a_file_kept_elsewhere_is_saved_there_or_in_the_links_place_if_it_cannot_be(
        bool isElsewhereWritable)
    {
        Store(42);
        var elsewhere = Directory.CreateDirectory(Path.Combine(home.Path, "Shared")).FullName;
        var kept = Path.Combine(elsewhere, "cafe.json");
        File.Move(MainFile, kept);
        File.CreateSymbolicLink(MainFile, kept);
        // A read-only directory allows no new entry and no rename inside it, so a draft cannot be
        // put beside the linked file. The save then has to take the place of the link.
        if (!isElsewhereWritable)
            OwnerPermissions.MakeReadOnly(elsewhere);

        using (var file = new PreferenceFile(folder, log))
        {
            Assert.Equal(State(42), file.Load());
            file.Save(State(43));
            file.Dispose();
            Assert.False(file.HasUnsavedProgress);
        }

        // Entries can be deleted only from a writable directory, so without this the temporary
        // folder could not be removed at the end.
        OwnerPermissions.MakeWritable(elsewhere);
        Assert.Equal(State(43), Restart());
        // If the target could not be saved over, it keeps the old 42 while the main path, now a
        // plain file, holds 43.
        Assert.Equal(State(isElsewhereWritable ? 43 : 42), Restart(kept));
        // ResolveLinkTarget gives null for a path that is no link, so this checks that the link
        // survives exactly when saving through it worked.
        Assert.Equal(isElsewhereWritable, File.ResolveLinkTarget(MainFile, returnFinalTarget: false) is not null);
        Assert.Equal(State(43), Restart(LastGoodFile));
        Assert.Equal([kept], Directory.GetFiles(elsewhere));
        Assert.Empty(log.Errors);
        Assert.Equal(isElsewhereWritable ? 0 : 1, log.Warnings.Count(warning =>
            warning.StartsWith($"{MainFile} is a link to {kept}, which cannot be saved over")));
        Assert.Equal(isElsewhereWritable ? 0 : 1, log.Warnings.Count);
    }

    [Fact]
    public void A_folder_in_a_drafts_place_is_named_for_the_main_file_and_only_warned_of_for_the_last_good_copy()
    {
        Store(1);
        // A directory at the draft's path blocks the writing of the last good copy while the main
        // file can still be saved.
        var lastGoodDraft = Directory.CreateDirectory(AtomicFile.DraftOf(LastGoodFile)).FullName;
        using (var file = new PreferenceFile(folder, log))
        {
            file.Load();
            file.Save(State(2));
            // Waiting for 2 to reach the disk keeps it and 3 from being merged into one write. The
            // single warning below then shows that the same obstacle is not reported at each save.
            WaitUntil(() => Restart()["money"].Number == 2);
            file.Save(State(3));
            file.Dispose();
            Assert.False(file.HasUnsavedProgress);
        }

        Assert.Empty(log.Errors);
        Assert.All([folder.Path, "no copy of it to fall back on", lastGoodDraft], text =>
            Assert.Contains(text, Assert.Single(log.Warnings)));

        var mainDraft = Directory.CreateDirectory(AtomicFile.DraftOf(MainFile)).FullName;
        using (var file = new PreferenceFile(folder, log))
        {
            file.Load();
            file.Save(State(4));
            WaitUntil(() => file.CannotWriteTo is not null);
            Assert.Equal(mainDraft, file.CannotWriteTo);
            Assert.False(file.IsDriveFull);
            // No further Save follows, so the file must keep the state 4 and try again by itself
            // once the obstacle has gone.
            Directory.Delete(mainDraft);
            WaitUntil(() => file.CannotWriteTo is null);
        }

        Assert.Equal(State(4), Restart());
        Assert.Contains(mainDraft, Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    public void A_lock_file_that_is_no_file_is_named_until_it_goes_and_then_saving_resumes(string kind)
    {
        Store(1);
        // The folder lets go of its lock first, so that the lock file can be replaced by something
        // that cannot be opened as one.
        folder.Dispose();
        var lockFile = folder.PathOf(DataFolder.LockName);
        File.Delete(lockFile);
        if (kind == "folder")
            Directory.CreateDirectory(lockFile);
        else
            File.CreateSymbolicLink(lockFile, Path.Combine(home.Path, "gone", DataFolder.LockName));

        using var started = OwnerPermissions.Folder(folder.Path);
        // A lock that cannot be taken must not be mistaken for one held by another copy of the
        // game, or the game would refuse to start.
        Assert.False(started.IsTakenByAnotherCopy());
        using (var file = new PreferenceFile(started, log))
        {
            file.Load();
            file.Save(State(2));
            WaitUntil(() => file.CannotWriteTo is not null);
            Assert.Equal(lockFile, file.CannotWriteTo);
            if (kind == "folder")
                Directory.Delete(lockFile);
            else
                File.Delete(lockFile);
            WaitUntil(() => file.CannotWriteTo is null);
        }

        // Restart reads through the first folder object, already disposed, while the second is
        // still open, so loading must not depend on having the lock.
        Assert.Equal(State(2), Restart());
        Assert.Contains(lockFile, Assert.Single(log.Errors));
    }

    [Fact]
    public void A_save_that_turns_up_after_a_start_without_one_is_kept_for_the_next_start_and_this_run_saved_beside_it()
    {
        // The data folder lies on a drive that is mounted only after the game has started.
        var drive = Path.Combine(home.Path, "Drive", "Quorvane");
        // The link's target does not exist yet, so the folder looks absent at the start and the
        // load finds nothing.
        File.CreateSymbolicLink(folder.Path, drive);
        Assert.False(folder.IsTakenByAnotherCopy());
        using var file = new PreferenceFile(folder, log);
        Assert.Empty(file.Load());
        file.Save(State(1));
        WaitUntil(() => file.CannotWriteTo is not null);
        Assert.Contains($"{folder.Path} is a link to {drive}, where there is no folder.", Assert.Single(log.Errors));

        // Usings end in reverse order, so the earlier file writes its 9 before the folder it was
        // saved through is let go.
        using (var mounted = OwnerPermissions.Folder(drive))
        using (var earlier = new PreferenceFile(mounted, log))
            earlier.Save(State(9));
        // This replaces the state 1 that could not be written, so the file set beside the found
        // save must hold 2.
        file.Save(State(2));
        WaitUntil(() => file.CannotWriteTo is null);
        file.Dispose();

        Assert.Equal(State(9), Restart());
        // Both the main file and the last good copy have to keep the earlier progress; overwriting
        // either would mix this run into it.
        Assert.Equal(State(9), Restart(LastGoodFile));
        Assert.False(file.HasUnsavedProgress);
        Assert.Equal(folder.Path, file.FoundSaveIn);
        var beside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.this-run-*"));
        Assert.Equal(State(2), Restart(beside));
        Assert.All([MainFile, beside], text => Assert.Contains(text, Assert.Single(log.Warnings)));
    }

    [Fact]
    public void A_file_with_values_the_game_cannot_keep_is_copied_aside_once_before_it_is_first_saved_over()
    {
        // The byte 0xE9 is not valid UTF-8 before a quote, so "note" is read with U+FFFD in its
        // place, and 1e400 is beyond the range of a double. The array is built from bytes because
        // a string could not hold the broken one.
        byte[] original =
        [
            .. """{ "music": true, "pads": [1], "name": null, "big": 1e400, "money": 7, "note": "caf"""u8,
            0xE9,
            .. "\" }"u8,
        ];
        // Claiming creates the folder, without which the file could not be written into it.
        folder.Claim();
        File.WriteAllBytes(MainFile, original);

        // The first run loads 7 and saves 8, the second loads 8 and saves 9. By then the file
        // holds only values the game can keep, so no second copy or warning may appear.
        for (var run = 0; run < 2; run++)
        {
            using var file = new PreferenceFile(folder, log);
            var values = file.Load().ToDictionary();
            Assert.Equal((7 + run, "caf\uFFFD"), (values["money"].Number, values["note"].Text));
            values["money"] = new(8 + run);
            file.Save(values);
        }

        var copy = Assert.Single(Directory.GetFiles(folder.Path, "preferences.original-*"));
        Assert.Equal(original, File.ReadAllBytes(copy));
        Assert.All(
            ["\"music\", \"pads\", \"name\", \"big\", \"note\"", MainFile],
            text => Assert.Contains(text, Assert.Single(log.Warnings)));
        Assert.Equal(9, Restart()["money"].Number);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_one_error_and_named_until_saving_and_the_log_resume_by_itself()
    {
        File.WriteAllText(folder.Path, "a file is in the folder's way");
        Assert.False(folder.IsTakenByAnotherCopy());
        using var desktopLog = new DesktopLog(folder);
        using var file = new PreferenceFile(folder, log);
        Assert.Empty(file.Load());
        // Nothing has been written yet, so the obstacle is named only once a save has run into it.
        Assert.Null(file.CannotWriteTo);

        file.Save(State(1));
        WaitUntil(() => log.Errors.Count > 0);
        Assert.Equal(folder.Path, file.CannotWriteTo);
        // The later state takes the place of the one still waiting, so 2 and not 1 is on the disk
        // after the obstacle goes.
        file.Save(State(2));
        File.Delete(folder.Path);
        WaitUntil(() => file.CannotWriteTo is null);

        // The log was created while its folder could not exist, so it has to open its file late,
        // at a write that succeeds.
        desktopLog.Write(LogLevel.Information, "The folder is there.");

        Assert.Equal(State(2), Restart());
        Assert.Contains(folder.Path, Assert.Single(log.Errors));
        Assert.Equal($"Progress is saved in {folder.Path} again.", Assert.Single(log.Information));
        var logged = File.ReadAllLines(folder.PathOf(DesktopLog.FileName));
        Assert.EndsWith("INF The folder is there.", Assert.Single(logged));
    }

    [Theory]
    [InlineData("a saved café", 0)]
    [InlineData("a saved café", 10)]
    [InlineData("a fresh café", 0)]
    [InlineData("a fresh café", 10)]
    [InlineData("a café with values the game cannot keep", 10)]
    public void A_full_drive_leaves_the_folder_as_it_was_until_there_is_room_and_then_the_game_saves(
        string cafe, long room)
    {
        const string unkept = """{ "money": 42, "big": 1e400 }""";
        if (cafe == "a saved café")
            Store(42);
        if (cafe.EndsWith("cannot keep"))
        {
            Directory.CreateDirectory(folder.Path);
            File.WriteAllText(MainFile, unkept);
        }

        // Letting go of the lock here allows the folder object on the simulated drive to claim the
        // same path.
        folder.Dispose();
        var before = Entries();
        var drive = new FullDrive { Room = room };
        using var onDrive = drive.Folder(folder.Path);
        using (var file = new PreferenceFile(onDrive, log))
        {
            var saved = file.Load().ToDictionary();
            file.Save(State(43));
            WaitUntil(() => file.CannotWriteTo is not null);

            // Nothing half written stands beside the save, nor in its place, to be taken for it at the next start.
            Assert.Equal(before, Entries());
            // What a start would load in the middle of the failure must equal what this run
            // loaded: 42, or nothing for a fresh café.
            Assert.Equal(saved, Restart());
            Assert.Contains("No space left on device", Assert.Single(log.Errors));
            Assert.True(file.IsDriveFull);
            // Room is made without another Save, so the state 43 must still be waiting and be
            // written by a retry.
            drive.Room = long.MaxValue;
            WaitUntil(() => file.CannotWriteTo is null);
            Assert.False(file.IsDriveFull);
        }

        Assert.Equal(State(43), Restart());
        Assert.Equal(State(43), Restart(LastGoodFile));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
        var copies = Directory.GetFiles(folder.Path, "preferences.original-*").Select(File.ReadAllText);
        Assert.Equal(cafe.EndsWith("cannot keep") ? [unkept] : [], copies);
        Assert.DoesNotContain(log.Warnings, warning => warning.Contains("kept aside"));

        // The lock file is left out because claiming the folder may create it, which is no change
        // to the save. A folder that does not exist yet counts as empty, as for a fresh café.
        Dictionary<string, string> Entries() => Directory.Exists(folder.Path)
            ? Directory.GetFiles(folder.Path)
                .Where(path => Path.GetFileName(path) != DataFolder.LockName)
                .ToDictionary(path => path, File.ReadAllText)
            : [];
    }

    [LinuxFact]
    public void A_log_on_a_full_drive_closes_as_any_log_does()
    {
        folder.Claim();
        // Linux lets this device be opened but fails each write to it for lack of space. The test
        // passes if neither the write nor the closing throws.
        File.CreateSymbolicLink(folder.PathOf(DesktopLog.FileName), "/dev/full");

        var desktopLog = new DesktopLog(folder);
        desktopLog.Write(LogLevel.Information, "A line that does not fit.");
        desktopLog.Dispose();
    }

    [Fact]
    public void Closing_while_progress_cannot_be_written_is_an_error_that_names_what_was_not_saved()
    {
        Store(1);
        using var file = new PreferenceFile(folder, log);
        var values = file.Load().ToDictionary();
        // The folder is replaced after the load, so the file knows the stored values but can write
        // no new ones.
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "a file is in the folder's way");
        values["money"] = new(2);
        values["PA_Donut_Key"] = new(1);
        file.Save(values);
        file.Dispose();

        Assert.True(file.HasUnsavedProgress);
        Assert.Equal(2, log.Errors.Count);
        // The closing error is the last in the log. It names the changed "money" and the added
        // key, but not "receipt", whose value is still the loaded one.
        Assert.All([folder.Path, "\"money\", \"PA_Donut_Key\""], text => Assert.Contains(text, log.Errors[^1]));
        Assert.DoesNotContain("receipt", log.Errors[^1]);
    }

    [Fact]
    public void A_second_copy_finds_the_folder_taken_until_the_first_ends()
    {
        using var second = new DataFolder(folder.Path);

        // Asking also claims the folder when it is free. That is why the second object finds it
        // taken, and why the order of these two lines matters.
        Assert.False(folder.IsTakenByAnotherCopy());
        Assert.True(second.IsTakenByAnotherCopy());
        folder.Dispose();
        Assert.False(second.IsTakenByAnotherCopy());
    }

    [Fact]
    public void A_folder_removed_during_play_comes_back_with_the_save_its_lock_and_its_log()
    {
        folder.Claim();
        using var desktopLog = new DesktopLog(folder);
        using var file = new PreferenceFile(folder, log);
        file.Load();
        file.Save(State(1));
        WaitUntil(() => File.Exists(LastGoodFile));

        Directory.Delete(folder.Path, recursive: true);
        // This line is written while there is no folder, and it must still be in the new log file
        // ahead of the next one.
        desktopLog.Write(LogLevel.Information, "The folder has gone.");
        // No Save is called after the deletion, so the file has to notice by itself that its
        // copies are gone and write them again.
        WaitUntil(() => File.Exists(LastGoodFile));
        using var second = new DataFolder(folder.Path);
        Assert.True(second.IsTakenByAnotherCopy());
        desktopLog.Write(LogLevel.Information, "It is back.");

        Assert.Equal(State(1), Restart());
        var lines = File.ReadAllLines(folder.PathOf(DesktopLog.FileName));
        // The text is cut just after "INF ", which drops whatever stands before the message on the
        // line.
        Assert.Equal(["The folder has gone.", "It is back."], lines.Select(line => line[(line.IndexOf("INF ") + 4)..]));
    }

    [Fact]
    public void A_second_copy_is_refused_where_the_folder_and_all_in_it_are_read_only_and_the_log_blames_the_folder()
    {
        Store(1);
        folder.Dispose();
        foreach (var entry in Directory.GetFiles(folder.Path).Append(folder.Path))
            OwnerPermissions.MakeReadOnly(entry);
        using var first = OwnerPermissions.Folder(folder.Path);
        using var second = OwnerPermissions.Folder(folder.Path);

        // No lock file can be created or written here, yet the first object must count as the
        // owner and the second must still see it.
        Assert.False(first.IsTakenByAnotherCopy());
        Assert.True(second.IsTakenByAnotherCopy());
        using (var file = new PreferenceFile(first, log))
            file.Save(State(2));

        Assert.All(log.Errors, error => Assert.DoesNotContain(DataFolder.LockName, error));
        Assert.Contains($"Progress cannot be saved in {folder.Path}", log.Errors[0]);
        // The folder has to be writable again, or its entries could not be deleted at the end.
        OwnerPermissions.MakeWritable(folder.Path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_file_holds_this_runs_lines_without_their_colours(bool isEarlierRunReadOnly)
    {
        const string line = "<color=#0084CC><b>Entering {state}</b></color>";
        folder.Claim();
        File.WriteAllText(folder.PathOf(DesktopLog.FileName), "an earlier run\n");
        if (isEarlierRunReadOnly)
            OwnerPermissions.MakeReadOnly(folder.PathOf(DesktopLog.FileName));

        using (var desktopLog = new DesktopLog(folder))
        {
            desktopLog.Write(LogLevel.Warning, line);
            desktopLog.Write(LogLevel.Error, "One failure\r\n   at one place\n   at another");
        }

        var text = File.ReadAllText(folder.PathOf(DesktopLog.FileName));
        // The warning takes one line and the error three, so there are four line ends and nothing
        // is left of the earlier run.
        Assert.Equal(4, text.Split(Environment.NewLine).Length - 1);
        // The error mixes "\r\n" and "\n". Replacing line endings changes nothing only if each one
        // was already written in the system's own form.
        Assert.Equal(text.ReplaceLineEndings(), text);
        Assert.EndsWith("WRN Entering {state}", File.ReadAllLines(folder.PathOf(DesktopLog.FileName))[0]);
        // The colour #0084CC is 0, 132 and 204 in decimal. Bold ends before the colour, as the
        // inner tag closes first, and {state} stays as it is.
        Assert.Equal("\e[38;2;0;132;204m\e[1mEntering {state}\e[22m\e[39m", LogMarkup.ToTerminalColors(line));
    }

    /// <summary>
    /// The receipt repeats the money and holds quotes, a letter beyond ASCII and a line break, so
    /// each round trip also tests the escaping and that both values belong to one save.
    /// </summary>
    private static Dictionary<string, PreferenceValue> State(int money) =>
        new() { ["money"] = new(money), ["receipt"] = new(0, $"\"{money}\" für Kekse\n") };

    /// <summary>
    /// It returns as soon as the condition holds and fails the test after 30 seconds, so the limit
    /// costs time only when something is wrong.
    /// </summary>
    private static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Disposing the file finishes the write, so on return both the main file and the last good
    /// copy hold this state.
    /// </summary>
    private void Store(int money)
    {
        using var file = new PreferenceFile(folder, log);
        file.Save(State(money));
    }

    /// <summary>
    /// This is a full start with its side effects: it may move damaged files aside and warn in the
    /// shared log. The values are copied so that they outlast the file.
    /// </summary>
    private Dictionary<string, PreferenceValue> Restart()
    {
        using var file = new PreferenceFile(folder, log);
        return file.Load().ToDictionary();
    }

    /// <summary>
    /// Only the given file is parsed, with no falling back and no logging, so it shows what that
    /// one copy holds. A copy that cannot be parsed fails the test.
    /// </summary>
    private static Dictionary<string, PreferenceValue> Restart(string copy) =>
        PreferenceFormat.Parse(File.ReadAllBytes(copy))!.Values.ToDictionary();

    /// <summary>A reader left waiting on the pipe is let go after a while, so that the fault fails.</summary>
    private static void MakePipe(string path)
    {
        using (var made = Process.Start("mkfifo", [path]))
            made.WaitForExit();

        _ = Task.Delay(TimeSpan.FromSeconds(5)).ContinueWith(_ =>
        {
            try
            {
                // Opening the pipe for writing releases a reader blocked on it, and closing it at
                // once gives that reader an end of file. FileMode.Open creates nothing if the path
                // is gone.
                using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
            }
            catch (IOException)
            {
                // The test is over, and its folder gone.
            }
        });
    }
}
