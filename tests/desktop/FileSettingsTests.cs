/*
 * Exercises FileSettings on real files in a temporary folder: what it reads, what it sets aside as
 * damaged, where it refuses to read or write, and how the saves of several instances combine. A
 * test lays out files, opens a FileSettings on them, reads, sets or saves values, and then checks
 * the files left behind and what a newly opened instance reads. The log is recorded as well, so
 * that tests can pin down how often trouble is told and in what words. Helpers at the end run
 * system commands for pipes, owners and immutable files, and cases that need rights the run does
 * not have are skipped.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

/// <summary>
/// The test framework makes a new instance for each case of a theory too, so no case sees the
/// folder of another.
/// </summary>
public sealed class FileSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly RecordingLog log = RecordingLog.Install();

    private string SettingsPath => Path.Combine(folder.FullName, "settings.json");

    /// <summary>
    /// The name that damaged contents get while it is free. When it is taken, .1 and then .2 are
    /// added to it.
    /// </summary>
    private string Aside => $"{SettingsPath}.damaged";

    /// <summary>
    /// Saves must leave nothing behind at this name, and must work even if something stands there
    /// already.
    /// </summary>
    private string LockPath => $"{SettingsPath}.lock";

    /// <summary>
    /// Mode 600, expected of a settings file that a save creates where there was none.
    /// </summary>
    private static UnixFileMode Private => UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// An immutable file in the folder would make this delete fail, which is why the tests that set
    /// the flag clear it in a finally block.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Saved_values_come_back_and_unsaved_ones_do_not()
    {
        // The folder "new" does not exist yet, so the save has to make it.
        var path = Path.Combine(folder.FullName, "new", "settings.json");
        var settings = new FileSettings(path);
        settings.Set("Difficoltà", "\"Français\"");
        settings.Set("numero_accessi", 4);
        settings.Save();
        // Set after the save, so it lives in memory only and the reopened settings must not know
        // it.
        settings.Set("lingua", "English");

        var reopened = new FileSettings(path);

        Assert.Equal("\"Français\"", reopened.GetString("Difficoltà"));
        Assert.Equal(4, reopened.GetInt("numero_accessi"));
        Assert.Empty(reopened.GetString("lingua"));
        // Exactly one file may be left, so a draft or a lock that stayed behind would fail here.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        Assert.Empty(log.Entries);
        // Reading a value as the other kind gives the fallback, or 0 for a number. It comes after
        // the check of the log because such a read counts as damage and is logged.
        Assert.Equal(("none", 0), (reopened.GetString("numero_accessi", "none"), reopened.GetInt("Difficoltà")));
    }

    [Fact]
    public void A_file_written_by_hand_is_read_as_it_stands()
    {
        var withMark = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        // The byte order mark, the odd spacing and the line break are all things an editor may
        // leave. None of them may count as damage, so nothing is set aside or logged.
        File.WriteAllText(SettingsPath, "{ \"lingua\" : \"Français\",\n\"numero_accessi\": -2 }", withMark);

        var settings = new FileSettings(SettingsPath);

        Assert.Equal(("Français", -2), (settings.GetString("lingua"), settings.GetInt("numero_accessi")));
        Assert.Equal([SettingsPath], Directory.GetFiles(folder.FullName));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Each case pairs damaged contents with what must be left of them. Entries survive if they
    /// hold a text or a whole number that fits; null, true, 2.5, 1e99, lists and objects are
    /// dropped one by one. Where the text breaks off, the entries completed before the break are
    /// kept: with consenso_ue cut short at "Accons", lingua alone remains. What follows the end of
    /// the first object is ignored, so the second lingua does not win.
    /// </summary>
    [Theory]
    [InlineData("", "{}")]
    [InlineData("{\"lingua\": \"Engl", "{}")]
    [InlineData("[1]", "{}")]
    [InlineData("{\"lingua\": \"English\", \"Grado\": null}", "{\"lingua\":\"English\"}")]
    [InlineData("{\"numero_accessi\": 1e99}", "{}")]
    [InlineData("{\"lingua\": null, \"consenso_ue\": \"Acconsentito\", \"numero_accessi\": 3}",
        "{\"consenso_ue\":\"Acconsentito\",\"numero_accessi\":3}")]
    [InlineData("{\"numero_accessi\": 2.5, \"Grado\": [\"Grado 2\", {}], \"lingua\": \"Español\", "
        + "\"consenso_att\": true, \"consenso_ue\": {\"lingua\": \"English\"}}", "{\"lingua\":\"Español\"}")]
    [InlineData("{\"lingua\": \"English\", \"consenso_ue\": \"Accons", "{\"lingua\":\"English\"}")]
    [InlineData("{\"lingua\": \"English\"} {\"lingua\": \"Italiano\"}", "{\"lingua\":\"English\"}")]
    public void A_damaged_file_is_set_aside_and_every_entry_that_can_be_read_is_kept(string content, string kept) =>
        AssertSetAside(Encoding.UTF8.GetBytes(content), kept);

    /// <summary>
    /// In UTF-8 the byte 0xC3 opens a sequence of two, which 0x28 cannot complete. The text of
    /// Grado is therefore invalid, while the entry after it is sound and has to be kept.
    /// </summary>
    [Fact]
    public void Text_that_is_not_utf8_loses_only_its_own_entry() =>
        AssertSetAside([.. "{\"Grado\": \""u8, 0xC3, 0x28, .. "\", \"lingua\": \"English\"}"u8],
            "{\"lingua\":\"English\"}");

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    [InlineData("folder")]
    public async Task A_path_that_is_no_regular_file_is_set_aside_without_being_read(string kind)
    {
        var elsewhere = Path.Combine(folder.FullName, "elsewhere");
        switch (kind)
        {
            case "pipe":
                MakePipe(SettingsPath);
                break;
            case "link to a pipe":
                MakePipe(elsewhere);
                File.CreateSymbolicLink(SettingsPath, elsewhere);
                break;
            case "link to a device":
                File.CreateSymbolicLink(SettingsPath, "/dev/zero");
                break;
            default:
                // The folder is given contents, so it cannot be got out of the way as an empty one
                // could.
                Directory.CreateDirectory(SettingsPath).CreateSubdirectory("inside");
                break;
        }

        var waiting = TestContext.Current.CancellationToken;
        // Opening a pipe that nobody writes to blocks, and reading /dev/zero never comes to an
        // end. The constructor therefore runs on another thread, and a mistaken read fails the
        // test after 10 seconds instead of hanging the run.
        var settings = await Task.Run(() => new FileSettings(SettingsPath), waiting)
            .WaitAsync(TimeSpan.FromSeconds(10), waiting);

        Assert.StartsWith("error", Assert.Single(log.Entries));
        // Path.Exists is asked because File.Exists answers false for a folder.
        Assert.True(Path.Exists(Aside) && !Path.Exists(SettingsPath));
        settings.Set("lingua", "English");
        settings.Save();
        Assert.Equal("English", new FileSettings(SettingsPath).GetString("lingua"));
        // Still the entry from the first opening: neither the save nor opening the new file may
        // add another.
        Assert.Single(log.Entries);
    }

    /// <summary>
    /// Until the damaged file can be moved, it is the only copy of its contents. Saves must hold
    /// back for that long, while the values read and set live on in memory.
    /// </summary>
    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_written_over()
    {
        const string Content = "{\"lingua\": \"English\", \"numero_accessi\": 1e99}";
        File.WriteAllText(SettingsPath, Content);
        // Whoever runs the tests may be allowed to move anything, but not a file that the system keeps immutable.
        if (!MakeImmutable(SettingsPath, true))
            Assert.Skip("No file can be made immutable here.");
        try
        {
            var settings = new FileSettings(SettingsPath);
            settings.Set("numero_accessi", 1);
            settings.Save();

            Assert.Equal(Content, File.ReadAllText(SettingsPath));
            // The entry that could be read and the value set here are both available, although
            // neither has been saved.
            Assert.Equal(("English", 1), (settings.GetString("lingua"), settings.GetInt("numero_accessi")));
            // One entry comes from the opening and one from the save, which tries again to set the
            // file aside.
            Assert.Equal(2, log.Entries.Count);
            Assert.All(log.Entries, entry => Assert.Contains(" could not be set aside: ", entry));
            Assert.StartsWith($"error: The settings in {SettingsPath} are damaged, and could not", log.Entries[0]);

            // From here on the file can be moved, so the next save first sets it aside and then
            // writes. The save after that finds a whole file and logs nothing, which is why the
            // count ends at 3.
            MakeImmutable(SettingsPath, false);
            settings.Save();
            Assert.Equal($"info: The settings in {SettingsPath} were set aside as {Aside}.", log.Entries[^1]);
            settings.Set("numero_accessi", 2);
            settings.Save();
            Assert.Equal(Content, File.ReadAllText(Aside));
            Assert.Equal(2, new FileSettings(SettingsPath).GetInt("numero_accessi"));
            Assert.Equal(3, log.Entries.Count);
        }
        finally
        {
            // Repeats the clearing for a run in which an assertion failed before it was reached;
            // clearing a flag that is not set changes nothing.
            MakeImmutable(SettingsPath, false);
        }
    }

    /// <summary>
    /// These contents are sound JSON with texts and numbers only, so opening them raises no
    /// complaint. Only a read shows which kind a key should have, and that read is then what sets
    /// the file aside.
    /// </summary>
    [Theory]
    [InlineData("{\"numero_accessi\": \"3\", \"lingua\": \"English\"}", "numero_accessi", 4, "{\"lingua\":\"English\"}")]
    [InlineData("{\"Esercizio_grado_1_intermedio\": \"7\",\n\"numero_accessi\": 2}", "Esercizio_grado_1_intermedio", 1,
        "{\"numero_accessi\":2}")]
    [InlineData("{\"consenso_ue\": \"Negato\", \"lingua\": 5}", "lingua", "Italiano", "{\"consenso_ue\":\"Negato\"}")]
    public void A_value_of_the_other_kind_than_its_key_is_read_as_is_damage(
        string content, string key, object rightKind, string kept)
    {
        File.WriteAllText(SettingsPath, content);
        var settings = new FileSettings(SettingsPath);

        // The misfit value is not converted: even "3" read as a number gives 0, and a number read
        // as a text gives the fallback.
        Assert.Equal(rightKind is int ? 0 : "none", Read(settings, key, rightKind, fallback: "none"));
        Assert.Equal(content, File.ReadAllText(Aside));
        // No save has been made yet, so it is the read itself that rewrote the file without the
        // misfit entry.
        Assert.Equal(Compact(kept), Compact(File.ReadAllText(SettingsPath)));
        Assert.Contains($"\"{key}\"", Assert.Single(log.Entries));

        if (rightKind is int number)
            settings.Set(key, number);
        else
            settings.Set(key, (string)rightKind);
        settings.Save();

        Assert.Equal(rightKind, Read(new FileSettings(SettingsPath), key, rightKind));
        // The later save must neither touch the file set aside nor make a second one; the listing
        // below checks the latter.
        Assert.Equal(content, File.ReadAllText(Aside));
        Assert.Equal([SettingsPath, Aside], Directory.GetFiles(folder.FullName).Order());
        Assert.Single(log.Entries);
    }

    /// <summary>
    /// Both bounds belong to the range: from 0 to 21, the values 0 and 21 are accepted, while -1
    /// and 22 are damage. The last case has the widest range there is, where int.MaxValue must
    /// still pass.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 21, true)]
    [InlineData(-1, 0, 21, true)]
    [InlineData(0, 0, 21, false)]
    [InlineData(21, 0, 21, false)]
    [InlineData(22, 0, 21, true)]
    [InlineData(1000, 0, 21, true)]
    [InlineData(int.MaxValue, int.MinValue, int.MaxValue, false)]
    public void A_number_out_of_the_range_it_is_read_in_is_damage(int stored, int lowest, int highest, bool damage)
    {
        const string Key = "Esercizio_grado_1_intermedio";
        // Doubled braces give single ones in an interpolated string, so a stored 22 yields
        // {"Esercizio_grado_1_intermedio": 22, "numero_accessi": 2}.
        var content = $"{{\"{Key}\": {stored}, \"numero_accessi\": 2}}";
        File.WriteAllText(SettingsPath, content);
        var settings = new FileSettings(SettingsPath);

        Assert.Equal(damage ? 0 : stored, settings.GetInt(Key, lowest, highest));

        // A value within the range must leave no trace: the same text in the file, nothing beside
        // it and nothing logged.
        if (!damage)
        {
            Assert.Equal(content, File.ReadAllText(SettingsPath));
            Assert.Equal([SettingsPath], Directory.GetFiles(folder.FullName));
            Assert.Empty(log.Entries);
            return;
        }
        Assert.Equal(content, File.ReadAllText(Aside));
        Assert.Equal(Compact("{\"numero_accessi\": 2}"), Compact(File.ReadAllText(SettingsPath)));
        Assert.Equal(
            $"error: The settings in {SettingsPath} hold {stored} for \"{Key}\", which is read as a whole number "
            + $"from {lowest} to {highest}, and were set aside as {Aside}.",
            Assert.Single(log.Entries));
        // This read names no range, so the 0 shows that the entry itself has gone from the file
        // and was not just refused again.
        Assert.Equal(0, new FileSettings(SettingsPath).GetInt(Key));
        Assert.Single(log.Entries);
    }

    /// <summary>
    /// Two values of the wrong kind give two log entries but only one file set aside. That file
    /// holds both of them, along with the 3 that was saved before either was read.
    /// </summary>
    [Fact]
    public void Values_of_the_other_kind_first_read_after_a_save_are_kept_in_the_one_file_set_aside()
    {
        File.WriteAllText(SettingsPath, "{\"Esercizio_grado_1_intermedio\": \"7\", \"lingua\": 5, \"numero_accessi\": 2}");
        var settings = new FileSettings(SettingsPath);
        settings.Set("numero_accessi", 3);
        settings.Save();

        Assert.Equal((0, ""), (settings.GetInt("Esercizio_grado_1_intermedio"), settings.GetString("lingua")));

        // The save before the reads wrote the misfit values back as they were, since nothing had
        // yet asked for them as another kind.
        Assert.Equal(Compact("{\"Esercizio_grado_1_intermedio\": \"7\", \"lingua\": 5, \"numero_accessi\": 3}"),
            Compact(File.ReadAllText(Aside)));
        Assert.Equal(Compact("{\"numero_accessi\": 3}"), Compact(File.ReadAllText(SettingsPath)));
        Assert.Equal([SettingsPath, Aside], Directory.GetFiles(folder.FullName).Order());
        Assert.Equal(2, log.Entries.Count);
    }

    /// <summary>
    /// Three files damaged in turn at one path must end up under three names, in the order in which
    /// they were found, each with its contents intact.
    /// </summary>
    [Fact]
    public void A_file_set_aside_is_never_replaced_by_one_set_aside_later()
    {
        string[] damaged = ["{\"lingua\": null}", "{\"numero_accessi\": 1e99}", "{\"numero_accessi\": \"3\"}"];
        string[] asides = [Aside, $"{Aside}.1", $"{Aside}.2"];

        foreach (var content in damaged)
        {
            File.WriteAllText(SettingsPath, content);
            // Opening is enough to find the first two damaged. The third holds a number as a text,
            // which only this read brings to light.
            _ = new FileSettings(SettingsPath).GetInt("numero_accessi");
        }

        Assert.Equal(damaged, asides.Select(File.ReadAllText));
        // Zip pairs names and entries by position, so each entry has to name its own file. The
        // space before the name and the full stop after it rule out a match with part of a longer
        // name.
        Assert.All(asides.Zip(log.Entries), told => Assert.EndsWith($" {told.First}.", told.Second));
    }

    /// <summary>
    /// The file is moved away or made immutable after it was opened, so the read finds damage that
    /// it cannot set aside. The entry must then tell what did happen, and not claim a move that was
    /// never made.
    /// </summary>
    [Theory]
    [InlineData("moved away by another process", "were gone before they could be set aside.")]
    [InlineData("moved away, with an earlier file set aside", "were gone before they could be set aside.")]
    [InlineData("immutable", "could not be set aside: ")]
    public void A_file_is_told_set_aside_only_once_it_is_and_under_the_name_it_got(string obstacle, string told)
    {
        const string Content = "{\"numero_accessi\": \"3\", \"lingua\": \"English\"}";
        const string Earlier = "{\"lingua\": null}";
        var elsewhere = Path.Combine(folder.FullName, "elsewhere.json");
        File.WriteAllText(SettingsPath, Content);
        if (obstacle.Contains("earlier", StringComparison.Ordinal))
            File.WriteAllText(Aside, Earlier);
        // The opening has to come before the obstacle: it takes the contents into memory, and the
        // read further down finds the damage there.
        var settings = new FileSettings(SettingsPath);
        if (obstacle == "immutable" && !MakeImmutable(SettingsPath, true))
            Assert.Skip("No file can be made immutable here.");
        else if (obstacle != "immutable")
            File.Move(SettingsPath, elsewhere);
        try
        {
            Assert.Equal(0, settings.GetInt("numero_accessi"));

            var entry = Assert.Single(log.Entries);
            Assert.StartsWith($"error: The settings in {SettingsPath} hold a text for \"numero_accessi\"", entry);
            Assert.Contains(told, entry);
            Assert.DoesNotContain("set aside as", entry);
            // A reason that already ends in a full stop must not be given a second one.
            Assert.False(entry.EndsWith("..", StringComparison.Ordinal));
            // With an earlier file at Aside, this would be the next name to use, so a file here
            // would mean that something was moved after all.
            Assert.False(File.Exists($"{Aside}.1"));
            if (obstacle != "immutable")
            {
                Assert.Equal(Content, File.ReadAllText(elsewhere));
                // Null on both sides stands for no file at Aside; otherwise the earlier file must
                // be there unchanged.
                Assert.Equal(obstacle.Contains("earlier", StringComparison.Ordinal) ? Earlier : null,
                    File.Exists(Aside) ? File.ReadAllText(Aside) : null);
                return;
            }

            Assert.Equal([SettingsPath], Directory.GetFiles(folder.FullName).Order());
            MakeImmutable(SettingsPath, false);
            // Now that the file can be moved, the save makes up for what the read could not do and
            // tells it as info, the second entry.
            settings.Save();
            Assert.Equal($"info: The settings in {SettingsPath} were set aside as {Aside}.", log.Entries[^1]);
            Assert.Equal(Content, File.ReadAllText(Aside));
            Assert.Equal("English", new FileSettings(SettingsPath).GetString("lingua"));
            Assert.Equal(2, log.Entries.Count);
        }
        finally
        {
            MakeImmutable(SettingsPath, false);
        }
    }

    /// <summary>
    /// The number of links is how many lie between the settings path and the real file. The mode is
    /// octal, and an empty one means that no file exists yet, in which case the save creates it and
    /// mode 600 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "600")]
    [InlineData(0, "664")]
    [InlineData(1, "")]
    [InlineData(1, "600")]
    [InlineData(1, "664")]
    [InlineData(2, "640")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_goes_through_links_to_the_file_they_lead_to_and_keeps_its_mode(int links, string mode)
    {
        // Links as a dotfile manager makes them: relative, into a folder of their own, and one through another.
        var dotfiles = folder.CreateSubdirectory("dotfiles").FullName;
        var middle = Path.Combine(dotfiles, "middle");
        var target = links == 0 ? SettingsPath : Path.Combine(dotfiles, "vornedo.json");
        if (links == 1)
            File.CreateSymbolicLink(SettingsPath, "dotfiles/vornedo.json");
        if (links == 2)
        {
            File.CreateSymbolicLink(SettingsPath, "dotfiles/middle");
            // A relative target counts from the folder of the link itself, so this one leads to
            // vornedo.json beside it in dotfiles.
            File.CreateSymbolicLink(middle, "vornedo.json");
        }
        var expected = Private;
        if (mode != "")
        {
            // Read in base 8, as chmod reads it: 664 becomes 436, which is read and write for
            // owner and group, and read for others.
            expected = (UnixFileMode)Convert.ToInt32(mode, 8);
            File.WriteAllText(target, "{\"lingua\": \"English\"}");
            // Set after the file is made, because the mode a new file gets depends on the umask of
            // the run.
            File.SetUnixFileMode(target, expected);
        }

        var settings = new FileSettings(SettingsPath);
        settings.Set("lingua", "Français");
        settings.Save();

        string?[] linksLeft = links switch
        {
            0 => [null, null],
            1 => ["dotfiles/vornedo.json", null],
            _ => ["dotfiles/middle", "vornedo.json"],
        };
        // LinkTarget gives a target as it was written, and null for a path that is no link or does
        // not exist. A save that replaced a link by a file, or wrote its target anew as a full
        // path, would show here.
        string?[] linksFound = [new FileInfo(SettingsPath).LinkTarget, new FileInfo(middle).LinkTarget];
        Assert.Equal(linksLeft, linksFound);
        Assert.Equal(Compact("{\"lingua\": \"Français\"}"), Compact(File.ReadAllText(target)));
        Assert.Equal(expected, File.GetUnixFileMode(target));
        string[] files = links switch
        {
            0 => [SettingsPath],
            1 => [target, SettingsPath],
            _ => [middle, target, SettingsPath],
        };
        // Links are listed like files, so the list is complete, and a draft or lock left in either
        // folder would fail the test.
        Assert.Equal(files.Order(), Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories).Order());
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Each case names a layout for Lay and the reason that the log has to give, in which {} stands
    /// for the test's folder. Several cases can only be set up by root and are skipped otherwise.
    /// </summary>
    [Theory]
    [InlineData("a settings folder open to all", "the folder {}/vornedo can be written by other accounts")]
    [InlineData("a settings folder open to a group with other accounts in it",
        "the folder {}/vornedo can be written by other accounts")]
    [InlineData("a folder open to all above it", "the folder {}/config can be written by other accounts")]
    [InlineData("a file open to all", "the file {}/vornedo/settings.json can be written by other accounts")]
    [InlineData("a file of another account", "the file {}/vornedo/settings.json belongs to another account")]
    [InlineData("a link of another account", "the link {}/vornedo/settings.json belongs to another account")]
    [InlineData("a link into a folder of another account", "the folder {}/theirs belongs to another account")]
    [InlineData("a link into a folder open to all", "the folder {}/common can be written by other accounts")]
    [InlineData("a folder of another account in a shared folder",
        "the folder {}/tmp/vornedo belongs to another account")]
    [UnsupportedOSPlatform("windows")]
    public void Nothing_is_read_or_written_where_another_account_could_have_put_or_changed_what_is_on_the_way(
        string layout, string why)
    {
        var path = Lay(layout);
        // Taken once the layout is complete, so any entry, owner, mode or content that the opening
        // or the saves change will show in the comparison below.
        var before = Tree();

        var settings = new FileSettings(path);
        // The file at the path holds English, so an empty text proves that it was not read.
        Assert.Empty(settings.GetString("lingua"));
        settings.Set("lingua", "Français");
        settings.Save();
        // The second save shows that the refusal is logged once, and not again for each attempt.
        settings.Save();

        Assert.Equal("Français", settings.GetString("lingua"));
        Assert.Equal(before, Tree());
        Assert.Equal(
            $"error: The settings in {path} are neither read nor saved, and live on in memory, since "
            + $"{why.Replace("{}", folder.FullName, StringComparison.Ordinal)}.",
            Assert.Single(log.Entries));
    }

    /// <summary>
    /// Both layouts have a folder with wide permissions that must still be accepted. In one it is
    /// the shared folder above, of mode 1777, whose sticky bit keeps accounts from removing or
    /// renaming each other's entries. In the other it is the settings folder, of mode 775, whose
    /// group is the user's own.
    /// </summary>
    [Theory]
    [InlineData("a settings folder made in a shared folder")]
    [InlineData("a settings folder open to the user's own group alone")]
    [UnsupportedOSPlatform("windows")]
    public void A_shared_folder_that_keeps_each_account_to_its_own_or_a_group_of_the_user_alone_is_no_obstacle(
        string layout)
    {
        var path = Lay(layout);

        var settings = new FileSettings(path);
        settings.Set("Grado", "Grado 2");
        settings.Save();

        Assert.Equal("Grado 2", new FileSettings(path).GetString("Grado"));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// A umask takes permissions away from what is newly made: 000 takes none, 022 takes writing
    /// from group and others, and 277 takes it even from the owner. Under 277 a folder asked for
    /// with 700 comes out as 500, so the modes have to be put right after the making.
    /// </summary>
    [Theory]
    [InlineData("000")]
    [InlineData("022")]
    [InlineData("277")]
    [UnsupportedOSPlatform("windows")]
    public void The_folders_made_for_the_settings_are_private_whatever_the_umask_and_others_keep_their_mode(
        string umask)
    {
        var kept = folder.CreateSubdirectory("config").FullName;
        // This folder is there before the save, so its mode of 750 must survive, though it is
        // wider than what new folders get.
        File.SetUnixFileMode(kept, (UnixFileMode)Convert.ToInt32("750", 8));
        var path = Path.Combine(kept, "new", "vornedo", "settings.json");

        var before = Umask(Convert.ToUInt32(umask, 8));
        try
        {
            var settings = new FileSettings(path);
            settings.Set("lingua", "English");
            settings.Save();
        }
        finally
        {
            // Put back before the checks, so that the mask of this case does not stay with the
            // rest of the run.
            Umask(before);
        }

        // In order: the folder that was there before, the two that the save makes, and the
        // settings file.
        string[] modes = ["750", "700", "700", "600"];
        Assert.Equal(modes.Select(mode => (UnixFileMode)Convert.ToInt32(mode, 8)),
            [.. new[] { kept, Path.Combine(kept, "new"), Path.GetDirectoryName(path)!, path }
                .Select(File.GetUnixFileMode)]);
        Assert.Equal("English", new FileSettings(path).GetString("lingua"));
        Assert.Empty(log.Entries);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_draft_follows_no_link_that_someone_put_at_a_name_it_could_have_had()
    {
        // A dotfiles folder that other accounts can write to, and a private file of the user's that one of them aims a
        // link at, under the name a draft of this process once had.
        var dotfiles = folder.CreateSubdirectory("dotfiles").FullName;
        var target = Path.Combine(dotfiles, "vornedo.json");
        var own = Path.Combine(folder.FullName, "own");
        File.WriteAllText(target, "{\"lingua\": \"English\"}");
        File.WriteAllText(own, "the user's own");
        File.SetUnixFileMode(own, Private);
        File.CreateSymbolicLink(SettingsPath, "dotfiles/vornedo.json");
        var settings = new FileSettings(SettingsPath);
        var planted = $"{target}.{Environment.ProcessId}.tmp";
        File.CreateSymbolicLink(planted, own);

        settings.Set("lingua", "Français");
        settings.Save();

        // Writing a draft through the planted link would have replaced this text.
        Assert.Equal(("the user's own", Private), (File.ReadAllText(own), File.GetUnixFileMode(own)));
        Assert.Equal(Compact("{\"lingua\": \"Français\"}"), Compact(File.ReadAllText(target)));
        // The planted link stays where it was, and the draft really used has gone from beside the
        // target.
        Assert.Equal([target, planted], Directory.GetFileSystemEntries(dotfiles).Order());
        Assert.False(Path.Exists(LockPath));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// A save tries at most 8 names for its draft. With 2 taken, the third is free and 3 names are
    /// asked for; with 8 taken, it gives up after the eighth and saves nothing.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(8, false)]
    [UnsupportedOSPlatform("windows")]
    public void A_draft_whose_name_is_taken_is_made_under_another_a_few_times(int taken, bool saved)
    {
        var names = 0;
        // The function supplies the part of the draft's name that follows the process. The count
        // is compared before it is raised, so with 2 taken the calls give "taken", "taken" and
        // "free3".
        var settings = new FileSettings(SettingsPath, () => names++ < taken ? "taken" : $"free{names}");
        var planted = $"{SettingsPath}.{Environment.ProcessId}.taken.tmp";
        var own = Path.Combine(folder.FullName, "own");
        File.WriteAllText(own, "the user's own");
        File.CreateSymbolicLink(planted, own);

        settings.Set("lingua", "English");
        settings.Save();

        Assert.Equal("the user's own", File.ReadAllText(own));
        Assert.Equal(saved ? "English" : "", new FileSettings(SettingsPath).GetString("lingua"));
        // The settings reopened in the line before were not given this function, so only the names
        // asked for by the one save are counted.
        Assert.Equal(taken + (saved ? 1 : 0), names);
        string?[] told = saved
            ? []
            : [$"error: The settings in {SettingsPath} could not be saved: no draft could be made beside "
                + $"{SettingsPath}: the 8 names tried were taken"];
        Assert.Equal(told, log.Entries);
    }

    /// <summary>
    /// Two instances stand for two windows on one file. A save lays the keys set in its own window
    /// over what the file holds by then, and takes the other keys from the file.
    /// </summary>
    [Fact]
    public void A_save_keeps_what_another_window_saved_and_this_window_sees_it()
    {
        File.WriteAllText(SettingsPath, "{\"lingua\": \"English\", \"numero_accessi\": 3, \"Grado\": \"Grado 1\"}");
        var first = new FileSettings(SettingsPath);
        var second = new FileSettings(SettingsPath);

        first.Set("lingua", "Français");
        first.Save();
        second.Set("Esercizio_grado_1_facile", 4);
        second.Save();
        // The second window never set lingua and had read it as English; its own save brought in
        // the newer value.
        Assert.Equal("Français", second.GetString("lingua"));
        // The first window has set nothing since its last save, and has not seen the key that the
        // second one added. This save must not drop that key.
        first.Save();

        // A choice is this window's even where it matches what the window last read.
        first.Set("Grado", "Grado 2");
        first.Save();
        // By now the file says Grado 2, while the second window last read Grado 1. If setting the
        // same value again were taken for no change, Grado 2 would stay.
        second.Set("Grado", "Grado 1");
        second.Save();

        Assert.Equal(
            Compact("{\"lingua\": \"Français\", \"numero_accessi\": 3, \"Grado\": \"Grado 1\", "
                + "\"Esercizio_grado_1_facile\": 4}"),
            Compact(File.ReadAllText(SettingsPath)));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Two instances save 100 times each, under keys of their own such as 0_7 and 1_7. If one read
    /// the file before the other had written it, and then wrote its own version, a key of the other
    /// would be lost.
    /// </summary>
    [Fact]
    public async Task Saves_at_the_same_instant_keep_each_others_keys()
    {
        const int Rounds = 100;
        FileSettings[] windows = [new(SettingsPath), new(SettingsPath)];
        // Releases both threads together in every round, which makes it likely that their saves
        // overlap.
        using var together = new Barrier(windows.Length);
        var waiting = TestContext.Current.CancellationToken;

        // The tasks block at the barrier and while they save, so they ask for threads of their own
        // instead of holding those of the pool.
        await Task.WhenAll(windows.Select((settings, window) => Task.Factory.StartNew(() =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                settings.Set($"{window}_{round}", round);
                together.SignalAndWait(waiting);
                settings.Save();
            }
        }, waiting, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

        var reopened = new FileSettings(SettingsPath);
        string[] lost =
        [
            .. from window in Enumerable.Range(0, windows.Length)
            from round in Enumerable.Range(0, Rounds)
            where reopened.GetInt($"{window}_{round}") != round
            select $"{window}_{round}",
        ];
        Assert.Empty(lost);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_save_that_cannot_have_the_lock_in_time_fails_and_says_so()
    {
        var settings = new FileSettings(SettingsPath);
        settings.Set("lingua", "English");

        // The lock is held for this one statement only. The save inside waits for 5 seconds, gives
        // up and logs the failure, so the test takes at least that long.
        using (SettingsLock.Hold(SettingsPlace.Find(SettingsPath, makeFolder: false), SettingsPath))
            settings.Save();

        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(
            $"error: The settings in {SettingsPath} could not be saved: {folder.FullName} stayed locked for 5 seconds",
            Assert.Single(log.Entries));
        // The failed save kept the value in memory, so the same instance can write it now without
        // setting it again.
        settings.Save();
        Assert.Equal("English", new FileSettings(SettingsPath).GetString("lingua"));
        Assert.Single(log.Entries);
    }

    /// <summary>
    /// Whatever stands at the lock's name, a save must succeed without removing it, writing to it
    /// or following it.
    /// </summary>
    [Theory]
    [InlineData("a file of another account that no one may open to write")]
    [InlineData("a folder")]
    [InlineData("a link to no file")]
    [UnsupportedOSPlatform("windows")]
    public void What_stands_at_the_name_of_a_lock_is_in_no_save_s_way_and_is_left_as_it_is(string obstacle)
    {
        var nowhere = Path.Combine(folder.FullName, "nowhere");
        switch (obstacle)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "a link to no file":
                // The target does not exist, so creating a file through this link would make it
                // appear; the last check looks for that.
                File.CreateSymbolicLink(LockPath, nowhere);
                break;
            default:
                // As a run as root leaves it; root may open any file to write but one that is immutable.
                File.WriteAllText(LockPath, "");
                File.SetUnixFileMode(LockPath, Private);
                // The change of owner has to come before the flag, since an immutable file accepts
                // no new owner or mode, not even from root.
                Give(LockPath, "65534");
                if (!MakeImmutable(LockPath, true))
                    Assert.Skip("No file can be made immutable here.");
                break;
        }
        try
        {
            var before = Tree();
            var settings = new FileSettings(SettingsPath);
            settings.Set("lingua", "English");
            settings.Save();

            Assert.Equal("English", new FileSettings(SettingsPath).GetString("lingua"));
            Assert.Empty(log.Entries);
            // The settings file is new since the first listing, so its own entry is left out. The
            // space in the prefix matters: without it the entry of settings.json.lock would be
            // left out too, and a change to it would go unseen.
            Assert.Equal(before, Tree().Where(entry => !entry.StartsWith($"{SettingsPath} ", StringComparison.Ordinal)));
            Assert.False(Path.Exists(nowhere));
        }
        finally
        {
            // In the other two cases no flag was set; the call then has nothing to undo, and its
            // result is not looked at.
            MakeImmutable(LockPath, false);
        }
    }

    /// <summary>
    /// The first case is found damaged on opening, the second only when the value is read as a
    /// number. Either way it is the target that has to move, to a name beside itself, so that the
    /// link leads to the new file.
    /// </summary>
    [Theory]
    [InlineData("{\"lingua\": \"English\", \"numero_accessi\": 1e99}", "are damaged")]
    [InlineData("{\"numero_accessi\": \"3\", \"lingua\": \"English\"}",
        "hold a text for \"numero_accessi\", which is read as a whole number")]
    public void Damage_behind_a_link_sets_aside_the_file_it_leads_to_beside_itself_and_the_link_stays(
        string content, string damage)
    {
        var target = Path.Combine(folder.CreateSubdirectory("dotfiles").FullName, "vornedo.json");
        var aside = $"{target}.damaged";
        File.WriteAllText(target, content);
        File.CreateSymbolicLink(SettingsPath, "dotfiles/vornedo.json");

        var settings = new FileSettings(SettingsPath);
        Assert.Equal(0, settings.GetInt("numero_accessi"));
        settings.Set("Grado", "Grado 2");
        settings.Save();

        Assert.Equal("dotfiles/vornedo.json", new FileInfo(SettingsPath).LinkTarget);
        Assert.Equal(content, File.ReadAllText(aside));
        // Here lingua comes from what could be read of the damaged file, and Grado from the save
        // made after it.
        Assert.Equal(Compact("{\"lingua\": \"English\", \"Grado\": \"Grado 2\"}"), Compact(File.ReadAllText(target)));
        Assert.Equal([target, aside, SettingsPath],
            Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories).Order());
        Assert.Equal(
            $"error: The settings in {SettingsPath} {damage}, and were set aside as {aside}, moved from {target}, "
            + "where the link leads.",
            Assert.Single(log.Entries));
    }

    /// <summary>
    /// One instance opens the damaged file but does not get to set it aside. Another then mends the
    /// file, and the first must notice this before it acts on its outdated view, or it would move a
    /// sound file away.
    /// </summary>
    [Theory]
    [InlineData("a value of the wrong kind", "{\"numero_accessi\": \"3\", \"lingua\": \"English\"}",
        "hold a text for \"numero_accessi\", which is read as a whole number, and were whole again")]
    [InlineData("a damaged file that could not be set aside", "{\"lingua\": \"English\", \"numero_accessi\": 1e99}",
        "were whole again")]
    public void A_file_read_damaged_but_whole_by_the_time_it_could_be_set_aside_stays(
        string damage, string content, string told)
    {
        File.WriteAllText(SettingsPath, content);
        if (damage == "a damaged file that could not be set aside" && !MakeImmutable(SettingsPath, true))
            Assert.Skip("No file can be made immutable here.");
        FileSettings settings;
        try
        {
            settings = new FileSettings(SettingsPath);
        }
        finally
        {
            // Cleared as soon as the first instance has failed to move the file, so that the
            // second is able to.
            MakeImmutable(SettingsPath, false);
        }
        // Another window sets the damage aside, and saves a whole file in its place.
        var mender = new FileSettings(SettingsPath);
        // For the value of the wrong kind, this read is what makes the second instance find the
        // damage; in the other case its opening already has.
        Assert.Equal(0, mender.GetInt("numero_accessi"));
        mender.Set("numero_accessi", 4);
        mender.Save();
        // Counts what was logged about the damage itself, so that the last check sees only what
        // the first instance adds from here on.
        var entries = log.Entries.Count;

        // In the first case the instance still holds the text "3" from its opening, so it takes
        // the value for damage at this point, although the file now holds 4.
        _ = settings.GetInt("numero_accessi");
        settings.Set("Grado", "Grado 2");
        settings.Save();

        // The first instance has taken over the 4 from the file in place of what it read at the
        // start.
        Assert.Equal(4, settings.GetInt("numero_accessi"));
        Assert.Equal(content, File.ReadAllText(Aside));
        Assert.Equal(Compact("{\"lingua\": \"English\", \"numero_accessi\": 4, \"Grado\": \"Grado 2\"}"),
            Compact(File.ReadAllText(SettingsPath)));
        Assert.Equal([SettingsPath, Aside], Directory.GetFiles(folder.FullName).Order());
        Assert.Equal(
            $"info: The settings in {SettingsPath} {told} by the time they could be set aside, so they stay as they "
            + "are.",
            Assert.Single(log.Entries.Skip(entries)));
    }

    /// <summary>
    /// The save reads the file again and finds it broken off. What it writes joins three sources:
    /// lingua from the opening, numero_accessi as set here, and consenso_ue from the part of the
    /// damaged text that can still be read.
    /// </summary>
    [Fact]
    public void A_file_damaged_after_it_was_read_is_set_aside_by_the_save_and_what_can_be_read_kept()
    {
        const string Damaged = "{\"consenso_ue\": \"Negato\", \"Grado\": ";
        File.WriteAllText(SettingsPath, "{\"lingua\": \"English\"}");
        var settings = new FileSettings(SettingsPath);
        File.WriteAllText(SettingsPath, Damaged);

        settings.Set("numero_accessi", 2);
        settings.Save();

        Assert.Equal(Damaged, File.ReadAllText(Aside));
        Assert.Equal(Compact("{\"lingua\": \"English\", \"numero_accessi\": 2, \"consenso_ue\": \"Negato\"}"),
            Compact(File.ReadAllText(SettingsPath)));
        Assert.Equal("Negato", settings.GetString("consenso_ue"));
        Assert.Equal($"error: The settings in {SettingsPath} are damaged, and were set aside as {Aside}.",
            Assert.Single(log.Entries));
    }

    /// <summary>
    /// A file stands where the settings need a folder, so the folder cannot be made and the save
    /// fails. The value stays in memory, and once the file is gone the same instance saves it.
    /// </summary>
    [Fact]
    public void A_save_that_fails_is_logged_and_made_good_by_the_next()
    {
        var obstacle = Path.Combine(folder.FullName, "vornedo");
        var path = Path.Combine(obstacle, "settings.json");
        File.WriteAllText(obstacle, "a file where the folder should be");
        var settings = new FileSettings(path);
        settings.Set("lingua", "English");

        settings.Save();
        Assert.StartsWith("error", Assert.Single(log.Entries));

        File.Delete(obstacle);
        settings.Save();
        Assert.Equal("English", new FileSettings(path).GetString("lingua"));
    }

    [Fact]
    public void A_value_that_cannot_be_written_fails_the_save_and_leaves_the_file_as_it_was()
    {
        var settings = new FileSettings(SettingsPath);
        settings.Set("lingua", "English");
        settings.Save();
        var before = File.ReadAllText(SettingsPath);

        // At 170 million characters the text is more than a save can write, so the failure comes
        // while the new contents are being produced. The file in place must not have been touched
        // by then.
        settings.Set("lingua", new string('x', 170_000_000));
        settings.Save();

        Assert.StartsWith("error", Assert.Single(log.Entries));
        Assert.Equal(before, File.ReadAllText(SettingsPath));
        // The failed save must not leave its unfinished draft behind either.
        Assert.Equal([SettingsPath], Directory.GetFiles(folder.FullName).Order());
        settings.Set("lingua", "Italiano");
        settings.Save();
        Assert.Equal("Italiano", new FileSettings(SettingsPath).GetString("lingua"));
    }

    /// <summary>
    /// Opening the settings clears away drafts left by saves that never finished. The process
    /// number in a draft's name decides: one that belongs to another process still running may be
    /// in use and has to stay.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drafts_of_saves_cut_short_are_removed_but_not_those_of_running_processes(bool linked)
    {
        using var running = Process.Start("sleep", "60");
        // This command ends at once, and after the wait its number belongs to a process that is
        // over. The sleep above provides one that is still running.
        using var ended = Process.Start("true");
        ended.WaitForExit();
        try
        {
            // Behind a link, the drafts are written beside the file it leads to; older ones may be beside the link.
            var target = Path.Combine(folder.CreateSubdirectory("dotfiles").FullName, "vornedo.json");
            string[] beside = linked ? [SettingsPath, target] : [SettingsPath];
            // Drafts are named with their process and a random part; older ones had the process alone.
            string[] abandoned =
            [
                .. beside.SelectMany(file => new[]
                {
                    Draft(file, ended.Id), Draft(file, Environment.ProcessId), $"{file}.{ended.Id}.tmp",
                }),
            ];
            // These must stay: the drafts of the running process under both forms of name, a .tmp
            // file with no process number in its name, and a file set aside.
            string[] others =
            [
                .. beside.SelectMany(file => new[] { Draft(file, running.Id), $"{file}.{running.Id}.tmp" }),
                $"{SettingsPath}.notes.tmp", Aside,
            ];
            foreach (var file in abandoned.Concat(others))
                File.WriteAllText(file, "{");
            if (linked)
            {
                File.WriteAllText(target, "{}");
                File.CreateSymbolicLink(SettingsPath, "dotfiles/vornedo.json");
                others = [.. others, target, SettingsPath];
            }

            // Opening alone has to do the clearing, with no save. Drafts bearing this process's
            // own number go as well, although it is running.
            _ = new FileSettings(SettingsPath);

            Assert.Equal(others.Order(), Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories).Order());
            Assert.Empty(log.Entries);
        }
        finally
        {
            // Disposing a Process only lets go of it and does not end it, so without this the
            // sleep would run on for up to a minute.
            running.Kill();
        }
    }

    /// <summary>
    /// Lays out a case's folders in the test's own, and tells the path of the settings. The file that they would be
    /// read from holds a language.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private string Lay(string layout)
    {
        string At(string name) => Path.Combine(folder.FullName, name);
        string Folder(string name, string mode)
        {
            var made = Directory.CreateDirectory(At(name)).FullName;
            // Set apart from the making, because the umask can take permissions away from a new
            // folder; 777 would often come out as 755.
            File.SetUnixFileMode(made, (UnixFileMode)Convert.ToInt32(mode, 8));
            return made;
        }
        string Content(string name)
        {
            File.WriteAllText(At(name), "{\"lingua\": \"English\"}");
            return At(name);
        }
        // The link goes into the vornedo folder, which must therefore be made first. Targets count
        // from that folder, so ../common/vornedo.json leads to the common folder beside it.
        string Link(string to)
        {
            File.CreateSymbolicLink(At("vornedo/settings.json"), to);
            return At("vornedo/settings.json");
        }

        switch (layout)
        {
            case "a settings folder open to all":
                Folder("vornedo", "777");
                return Content("vornedo/settings.json");
            case "a settings folder open to a group with other accounts in it":
                // With nothing before the colon, chown changes the group alone, so the folder
                // still belongs to the user and only its group is in question.
                Give(Folder("vornedo", "775"), ":65534");
                return Content("vornedo/settings.json");
            case "a settings folder open to the user's own group alone":
                // The mode is the same as in the case above, but the folder keeps the group it was
                // made with.
                Folder("vornedo", "775");
                return Content("vornedo/settings.json");
            case "a folder open to all above it":
                Folder("config", "777");
                // The settings folder itself is private, so the folder above it is the only ground
                // for a refusal.
                Folder("config/vornedo", "700");
                return Content("config/vornedo/settings.json");
            case "a file open to all":
                Folder("vornedo", "700");
                File.SetUnixFileMode(Content("vornedo/settings.json"), (UnixFileMode)Convert.ToInt32("666", 8));
                return At("vornedo/settings.json");
            case "a file of another account":
                Folder("vornedo", "700");
                Give(Content("vornedo/settings.json"), "65534");
                return At("vornedo/settings.json");
            case "a link of another account":
                Folder("vornedo", "700");
                // The file behind the link is the user's own and private, which leaves the owner
                // of the link as the only thing to object to.
                File.SetUnixFileMode(Content("private.txt"), Private);
                return Give(Link("../private.txt"), "65534");
            case "a link into a folder of another account":
                Folder("vornedo", "700");
                Folder("theirs", "755");
                Content("theirs/vornedo.json");
                // Only the folder changes hands; the file in it stays the user's, so the refusal
                // has to come from the folder.
                Give(At("theirs"), "65534");
                return Link("../theirs/vornedo.json");
            case "a link into a folder open to all":
                Folder("vornedo", "700");
                Folder("common", "777");
                Content("common/vornedo.json");
                return Link("../common/vornedo.json");
            case "a folder of another account in a shared folder":
                // The shared folder alone would be accepted because of its sticky bit, as another
                // test shows. The owner of the folder inside it is what must be refused.
                Folder("tmp", "1777");
                Folder("tmp/vornedo", "755");
                Content("tmp/vornedo/settings.json");
                Give(At("tmp/vornedo"), "65534");
                return At("tmp/vornedo/settings.json");
            // This is the settings folder made in a shared folder. It is not created here, so the
            // save has to make it, and there is no file to read yet.
            default:
                Folder("tmp", "1777");
                return At("tmp/vornedo/settings.json");
        }
    }

    /// <summary>Every entry in the test's folder, with its owner and mode, and what it holds or leads to.</summary>
    [UnsupportedOSPlatform("windows")]
    private string[] Tree() =>
    [
        .. Directory.EnumerateFileSystemEntries(folder.FullName, "*", SearchOption.AllDirectories).Order()
            .Select(entry => Libc.TryStat(entry, out var status)
                ? $"{entry} {status.Owner} {status.Mode:x} "
                    + (new FileInfo(entry).LinkTarget ?? (status.IsFile ? File.ReadAllText(entry) : ""))
                : entry),
    ];

    /// <summary>Gives the entry, and not where it leads, to another owner or group, as only root may.</summary>
    private static string Give(string entry, string owner)
    {
        // The skip ends the test by throwing, so the case counts as skipped and no check runs on a
        // layout that was never completed.
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can give a file to another account.");
        Assert.True(Ran("chown", "-h", owner, entry));
        return entry;
    }

    /// <summary>
    /// Opening alone must move the bytes aside unchanged, write the readable entries to a new file
    /// and log one error. The second opening shows that what is left counts as whole, since the
    /// number of entries stays at 1.
    /// </summary>
    private void AssertSetAside(byte[] content, string kept)
    {
        File.WriteAllBytes(SettingsPath, content);

        _ = new FileSettings(SettingsPath);

        Assert.Equal(content, File.ReadAllBytes(Aside));
        // When nothing could be kept there may be no settings file at all, which passes for an
        // empty object.
        Assert.Equal(Compact(kept), Compact(File.Exists(SettingsPath) ? File.ReadAllText(SettingsPath) : "{}"));
        Assert.StartsWith("error", Assert.Single(log.Entries));
        _ = new FileSettings(SettingsPath);
        Assert.Single(log.Entries);
    }

    /// <summary>
    /// The type of the third argument chooses the read, not its value. A number is read without the
    /// fallback, so a missing one gives 0. Returning an object lets one assertion serve both kinds.
    /// </summary>
    private static object Read(FileSettings settings, string key, object kind, string fallback = "") =>
        kind is int ? settings.GetInt(key) : settings.GetString(key, fallback);

    /// <summary>
    /// Parsing and writing anew evens out spacing, line breaks and the escaping of letters such as
    /// ç, so that texts are compared by content. The order of the entries still counts.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();

    /// <summary>
    /// Has the form of a real draft's name, the process and then a random part, which is fixed here
    /// so that tests can place such files themselves.
    /// </summary>
    private static string Draft(string file, int process) => $"{file}.{process}.3f9c2a7e51d04b86.tmp";

    private static void MakePipe(string path) => Assert.True(Ran("mkfifo", path));

    /// <summary>
    /// An immutable file cannot be changed, moved or deleted even by root until the flag is
    /// cleared. False means that chattr failed, as it does without the rights for it or on a file
    /// system that has no such flag.
    /// </summary>
    private static bool MakeImmutable(string path, bool immutable) => Ran("chattr", immutable ? "+i" : "-i", path);

    /// <summary>
    /// Sets the mask for the whole process and returns the one it replaces, which the caller needs
    /// in order to put it back.
    /// </summary>
    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint Umask(uint mask);

    /// <summary>
    /// Waits for the command to end and takes exit code 0 alone as success. A command that is not
    /// installed makes Process.Start throw, and so fails the test instead of giving false.
    /// </summary>
    private static bool Ran(string command, params string[] arguments)
    {
        using var running = Process.Start(command, arguments);
        running.WaitForExit();
        return running.ExitCode == 0;
    }
}
