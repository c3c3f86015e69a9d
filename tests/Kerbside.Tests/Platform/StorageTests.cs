/*
 * Checks that saved data survives failed writes, damaged files, oversized content and folders that
 * cannot be used. Most tests use a MemoryFolder, whose Fails hook makes chosen operations fail,
 * and a new Preferences on the same folder stands for the next launch. The tests of FolderLock and
 * DiskFolder work in a temporary directory on disk and delete it at the end. Store puts a first
 * value in place through the normal save, so the files are laid out as a launch would leave them.
 */
using System.Text;

namespace Kerbside.Tests.Platform;

public sealed class StorageTests
{
    const string Damaged = Preferences.FileName + ".damaged";

    readonly MemoryFolder folder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_the_next_launch_has_the_old_value_or_the_new(bool forGood)
    {
        Store("old");
        var outcomes = new HashSet<string>();
        // Fails the first operation of the save, then the second, and so on. The starting maximum
        // lets the first pass run, after which the count comes from the pass itself. The loop ends
        // after a pass in which nothing failed.
        for (var (failing, operations) = (1, int.MaxValue); failing <= operations; failing++)
        {
            var disk = folder.Copy();
            var preferences = new Preferences(disk);
            operations = 0;
            // Set after Preferences has loaded, so only the operations of the save are counted.
            // With forGood the later operations fail as well, as on a disk that has gone away.
            disk.Fails = (_, _) => ++operations == failing || (forGood && operations > failing);

            preferences.SetString("key", "new");
            var saved = preferences.Flush();

            var found = new Preferences(disk.Copy()).GetString("key");
            // The result of Flush has to agree with what the next launch reads: true means the new
            // value is there, false means the old one still is.
            Assert.Equal(saved ? "new" : "old", found);
            outcomes.Add(found);
            // A save that stops at the failed operation counts no further than that, and the extra
            // one lets the loop try the next operation.
            operations++;

            disk.Fails = null;
            // After a failed save the value is still waiting, so the same object can save it once
            // the disk works.
            Assert.True(preferences.Flush());
            Assert.Equal("new", new Preferences(disk).GetString("key"));
        }

        // Both results must have turned up, or the failures did not reach the parts of the save
        // that matter.
        Assert.Equal(["new", "old"], outcomes.Order());
    }

    /// <summary>
    /// An empty file, NUL characters, text cut short, JSON that is not an object, and a string with
    /// half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"key\": \"ne")]
    [InlineData("[1]")]
    [InlineData("{\"key\": \"\\ud800\"}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_loaded(string content)
    {
        Store("good");
        // The usual name for a damaged file is already taken, so the new one must go to ".2" and
        // leave the earlier one alone.
        folder.WriteText(Damaged, "earlier");
        folder.WriteText(Preferences.FileName, content);

        Assert.Equal("good", new Preferences(folder).GetString("key"));

        // That launch ended without saving; the next one still finds the copy.
        Assert.Equal("good", new Preferences(folder).GetString("key"));
        Assert.Equal("earlier", folder.ReadText(Damaged));
        Assert.Equal(content, folder.ReadText(Damaged + ".2"));
    }

    [Fact]
    public void A_file_that_cannot_be_set_aside_is_not_overwritten_until_it_can()
    {
        folder.WriteText(Preferences.FileName, "{broken");
        // Only moving the preferences file away fails; writing is still possible, so the refusal
        // to overwrite has to come from Preferences.
        folder.Fails = (operation, name) => operation == FileOperation.Move && name == Preferences.FileName;
        var preferences = new Preferences(folder);

        Assert.False(preferences.Flush());
        Assert.Equal("{broken", folder.ReadText(Preferences.FileName));

        folder.Fails = null;
        // The second Flush sets the broken file aside first and then saves, so its content ends up
        // under the damaged name.
        Assert.True(preferences.Flush());
        Assert.Equal("{broken", folder.ReadText(Damaged));
    }

    [Fact]
    public void Nothing_is_saved_that_would_be_too_large_to_read_back()
    {
        var file = new SafeFile(folder, "file");
        Assert.True(file.Save("old"u8));

        // One byte over the limit is refused before the old content is lost.
        Assert.False(file.Save(new byte[SafeFile.LargestSize + 1]));
        Assert.Equal("old", file.Load(Encoding.UTF8.GetString));
    }

    [Fact]
    public void A_record_that_its_reader_refuses_comes_from_the_copy_while_other_keys_stay()
    {
        Store("1.2");
        // The file is valid JSON, so only Version.Parse can tell that "one.two" is bad. That
        // record then comes from the copy left by Store, while the volume, which the copy lacks,
        // still comes from this file.
        folder.WriteText(Preferences.FileName, """{"key": "one.two", "volume": 100}""");
        var preferences = new Preferences(folder);

        Assert.Equal(new Version(1, 2), preferences.GetRecord("key", Version.Parse));
        Assert.Equal(100, preferences.GetFloat("volume"));
        // The refused text is kept as well, so falling back to the copy does not destroy it.
        Assert.Contains("one.two", folder.ReadText(Damaged));
    }

    [Fact]
    public void Values_of_the_wrong_kind_read_as_the_fallback_and_are_kept()
    {
        // A string, a number too large for an int, a number too large for a float, and a list.
        // Reading them gives the fallback, and the save afterwards must not drop them.
        folder.WriteText(Preferences.FileName, """{"text": "7", "huge": 99999999999, "endless": 1e999, "list": [[1]]}""");
        var preferences = new Preferences(folder);

        Assert.All(["text", "huge", "endless", "list"], key => Assert.Equal(3, preferences.GetInt(key, 3)));
        Assert.Equal(3, preferences.GetFloat("endless", 3));
        preferences.Flush();
        Assert.Contains("[[1]]", folder.ReadText(Preferences.FileName));
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_its_newest_lines_whole()
    {
        var file = new LineFile(folder, "log", largestSize: 100);
        for (var i = 0; i < 500; i++)
        {
            file.Append($"line {i}");
        }

        // The 500 lines come to 4,390 bytes, yet the current file and the old one together stay
        // within twice the limit. At least 100 bytes remain, so starting a new file does not throw
        // all the older lines away.
        Assert.InRange(folder.Names.Sum(folder.Length), 100, 200);
        // Read one after the other, the two files must begin at the start of a line and end with
        // the last line written.
        Assert.Matches(@"^(line \d+\n)*line 499\n$", folder.ReadText("log.old") + folder.ReadText("log"));
    }

    [Fact]
    public void On_disk_a_folder_takes_one_copy_of_the_game_at_a_time_and_keeps_what_is_saved()
    {
        var directory = Directory.CreateTempSubdirectory("kerbside");
        using (var first = FolderLock.TryTake(directory.FullName))
        {
            Assert.Null(first!.Problem);
            // While the first lock is held, a second attempt gives null. Leaving the using block
            // releases it, and the next attempt succeeds.
            Assert.Null(FolderLock.TryTake(directory.FullName));
            Assert.True(new SafeFile(new DiskFolder(directory.FullName), "file").Save("saved"u8));
        }

        using (var second = FolderLock.TryTake(directory.FullName))
        {
            Assert.NotNull(second);
            Assert.Equal("saved", new SafeFile(new DiskFolder(directory.FullName), "file").Load(Encoding.UTF8.GetString));
        }

        // The path runs through an ordinary file, so no directory can be made there, not even by
        // root. A lock object still comes back, with the trouble in Problem.
        var underAFile = Path.Combine(directory.FullName, "file", "data");
        Assert.NotNull(FolderLock.TryTake(underAFile)!.Problem);
        Assert.False(new Preferences(new DiskFolder(underAFile)).Flush());
        directory.Delete(recursive: true);
    }

    [Fact]
    public void A_folder_that_became_read_only_after_a_launch_says_that_nothing_will_be_saved()
    {
        var directory = Directory.CreateTempSubdirectory("kerbside");
        // Taking and releasing the lock once leaves the .lock file behind, as an earlier launch
        // would, before the folder becomes read-only.
        FolderLock.TryTake(directory.FullName)!.Dispose();
        MakeReadOnly(directory, true);
        try
        {
            // The folder must refuse a new file to whoever runs the test, or it shows nothing.
            Assert.ThrowsAny<Exception>(() => File.Create(Path.Combine(directory.FullName, "file")).Dispose());

            using var folderLock = FolderLock.TryTake(directory.FullName);
            Assert.NotNull(folderLock!.Problem);
            // Problem without Refusal means that saving will not work, while Refusal is what keeps
            // the game out.
            Assert.Null(folderLock.Refusal);
            Assert.False(new Preferences(new DiskFolder(directory.FullName)).Flush());
        }
        finally
        {
            // Must run even when an assertion fails, since the directory cannot be cleaned up
            // while it is read-only.
            MakeReadOnly(directory, false);
        }

        Assert.Equal([".lock"], directory.EnumerateFileSystemInfos().Select(entry => entry.Name));
        directory.Delete(recursive: true);
    }

    [Fact]
    public void A_lock_that_is_a_folder_keeps_the_game_out_and_is_left_as_it_is()
    {
        var directory = Directory.CreateTempSubdirectory("kerbside");
        directory.CreateSubdirectory(".lock");

        using (var refused = FolderLock.TryTake(directory.FullName))
        {
            Assert.Contains(".lock", refused!.Refusal);
            Assert.Null(refused.Problem);
        }

        Assert.Equal([".lock"], directory.EnumerateFileSystemInfos().Select(entry => entry.Name));
        // Nothing may be put inside the folder that stands where the lock file should be.
        Assert.Empty(directory.GetDirectories(".lock")[0].EnumerateFileSystemInfos());
        directory.Delete(recursive: true);
    }

    /// <summary>
    /// Saves through a Preferences of its own, so a test that then makes another one reads from the
    /// folder and not from memory.
    /// </summary>
    void Store(string value)
    {
        var preferences = new Preferences(folder);
        preferences.SetString("key", value);
        preferences.Flush();
    }

    /// <summary>Root writes into any folder but an immutable one, which keeps its mode until it is mutable again.</summary>
    static void MakeReadOnly(DirectoryInfo directory, bool isReadOnly)
    {
        if (!isReadOnly)
        {
            SetImmutable(directory, false);
        }

        // Setting UnixFileMode throws on Windows. Elsewhere the owner keeps the right to read and
        // enter the folder, but not to write in it.
        if (!OperatingSystem.IsWindows())
        {
            directory.UnixFileMode = isReadOnly
                ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        if (isReadOnly)
        {
            SetImmutable(directory, true);
        }
    }

    static void SetImmutable(DirectoryInfo directory, bool isImmutable)
    {
        // Permission bits do not stop root, so the immutable flag is needed there. For other users
        // the mode alone is enough and nothing is done.
        if (Environment.UserName == "root")
        {
            using var change = System.Diagnostics.Process.Start("chattr", [isImmutable ? "+i" : "-i", directory.FullName]);
            change.WaitForExit();
        }
    }
}
