/*
 * Tests how Files treats things in the data folder that are not plain files, using the real file
 * system of a Unix machine. Plant puts such a thing in place, and Soon runs the call under test
 * with a time limit, so that a read that hangs fails instead of stopping the run. A second
 * temporary folder, _outside, holds what links lead to and shows whether a write went through one.
 * Deferred writes are checked after FinishWriting, since before that they may not have reached the
 * disk.
 */
using System.Diagnostics;

namespace SixthSlice.Tests.Storage;

// Real folders, links, pipes and devices: what a player, a tool or a mistake may leave in the data folder.
public sealed class FileKindsTests : TemporaryHost, IDisposable
{
    // A read that waits on a pipe would never end: each must answer well within this.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly string _outside = Directory.CreateTempSubdirectory("sixth-slice-outside-").FullName;

    /// <summary>
    /// Each first entry must be a kind that Plant knows: for an unknown one it creates no file and
    /// reports nothing. The second is what must follow the file's full path in the message.
    /// </summary>
    public static TheoryData<string, string> WrongKinds => new()
    {
        { "folder", "is a folder, not a file" },
        { "pipe", "is not a plain file" },
        { "device", "is not a plain file" },
        { "loop", "cannot be read" },
        { "unreadable", "cannot be read" },
        { "huge", "is larger than the 64 MB" },
    };

    [GameTheory]
    [MemberData(nameof(WrongKinds))]
    public void Only_plain_files_are_read_and_the_refusal_names_the_file(string kind, string problem)
    {
        var file = Plant(kind, "table.json");

        var read = Soon(() => Record.Exception(() => Files.ReadBytes("table.json")));
        var check = Soon(() => Record.Exception(() => Files.CheckKept("table.json")));

        foreach (var refusal in new[] { read, check })
            Assert.StartsWith($"The file {file} {problem}", Assert.IsType<UnusableFileException>(refusal).Message);
    }

    [GameFact]
    public void A_plain_file_a_missing_one_and_a_link_to_a_plain_one_are_read()
    {
        Files.WriteText("plain", "cake");
        File.WriteAllText(Path.Combine(_outside, "elsewhere"), "pie");
        File.CreateSymbolicLink(Files.PathOf("linked"), Path.Combine(_outside, "elsewhere"));

        // Reading follows a link to a plain file, and a missing file gives null rather than an
        // exception.
        Assert.Equal(["cake", "pie", null], new[] { "plain", "linked", "missing" }.Select(Files.ReadText));
        Files.CheckKept("plain", "linked", "missing", "records/");
    }

    [GameFact]
    public void A_link_at_the_temporary_name_is_replaced_and_what_it_led_to_is_left_alone()
    {
        var victim = Path.Combine(_outside, "victim");
        File.WriteAllText(victim, "precious");
        // The link sits at the name a write uses before the real file is replaced. Writing through
        // it would overwrite the victim, both for the direct write and for the later one.
        File.CreateSymbolicLink(Files.PathOf("preferences.json.tmp"), victim);

        Files.WriteText("preferences.json", "{}");
        Files.WriteTextLater("preferences.json", "{\"a\":1}");
        Files.FinishWriting(Patience);

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.Equal("{\"a\":1}", File.ReadAllText(Files.PathOf("preferences.json")));
        Assert.False(Path.Exists(Files.PathOf("preferences.json.tmp")));
    }

    [GameTheory]
    [InlineData("records", "records/analytics.jsonl")]
    [InlineData("secrets", "secrets/access-token")]
    public void A_linked_folder_receives_no_write(string folder, string file)
    {
        File.CreateSymbolicLink(Files.PathOf(folder), _outside);

        Assert.IsType<UnusableFileException>(Record.Exception(() => Files.AppendText(file, "line\n")));
        Assert.IsType<UnusableFileException>(Record.Exception(() => Files.WriteText(file, "token")));
        Assert.IsType<UnusableFileException>(Record.Exception(() => Files.CreateFolder(folder)));
        // The slash at the end tells CheckKept that a folder is meant and not a file.
        Assert.Contains("is a link", Assert.IsType<UnusableFileException>(Record.Exception(() => Files.CheckKept($"{folder}/"))).Message);
        Assert.Empty(Directory.GetFileSystemEntries(_outside));
    }

    [GameTheory]
    [InlineData("link")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void Lines_are_added_only_to_plain_files(string kind)
    {
        Plant(kind, "records/ads.jsonl");

        Assert.IsType<UnusableFileException>(Soon(() => Record.Exception(() => Files.AppendText("records/ads.jsonl", "line\n"))));
        // The link leads to a file that does not exist yet, so the check is that nothing outside
        // has received any content.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(_outside), path => new FileInfo(path).Length > 0);
    }

    [GameFact]
    public void Lines_are_added_to_the_end_of_a_plain_file_that_is_made_when_missing()
    {
        Files.AppendText("records/ads.jsonl", "one\n");
        Files.AppendText("records/ads.jsonl", "two\n");

        Assert.Equal("one\ntwo\n", Files.ReadText("records/ads.jsonl"));
    }

    [GameFact]
    public void The_start_check_refuses_a_folder_where_a_file_is_written_and_passes_files_kept_aside()
    {
        Files.WriteText("qordatagamesave.bad", "damaged");
        // A pipe would be refused under a name in use, but names with .bad or .bad2 at the end are
        // for files put aside and are passed over.
        Plant("pipe", "data/Sdk/Data.txt.bad2");
        Files.CheckKept("qordatagamesave", "data/");

        // The temporary name is checked along with the file itself, because a folder there would
        // make each later save fail.
        Directory.CreateDirectory(Files.PathOf("qordatagamesave.tmp"));
        var refusal = Record.Exception(() => Files.CheckKept("qordatagamesave"));

        Assert.Equal($"The file {Files.PathOf("qordatagamesave.tmp")} is a folder where the game writes a file.", refusal?.Message);
    }

    [GameFact]
    public void A_refusing_disk_is_told_once_and_what_it_refused_is_kept_once_it_takes_it()
    {
        var refusals = new List<string>();
        Files.Refusing += (path, _) => refusals.Add(path);
        // A folder at the temporary name makes the writes of this one file fail, while
        // preferences.json can still be written.
        Directory.CreateDirectory(Files.PathOf("qordatagamesave.tmp"));

        Files.WriteTextLater("qordatagamesave", "first");
        Files.WriteTextLater("preferences.json", "{}");
        Files.FinishWriting(Patience);
        Files.WriteTextLater("qordatagamesave", "second");
        Files.FinishWriting(Patience);

        // Two writes were refused but one refusal was told, and the file stays listed as unwritten
        // until a write succeeds.
        Assert.Equal([Files.PathOf("qordatagamesave")], refusals);
        Assert.Equal([Files.PathOf("qordatagamesave")], Files.Unwritten);

        Directory.Delete(Files.PathOf("qordatagamesave.tmp"));
        Files.WriteTextLater("qordatagamesave", "third");
        Files.FinishWriting(Patience);

        Assert.Empty(Files.Unwritten);
        Assert.Equal("third", File.ReadAllText(Files.PathOf("qordatagamesave")));
    }

    /// <summary>
    /// Listing IDisposable again on the class sends a call through the interface here first. The
    /// plain Dispose() below then means the inherited method, since an explicit implementation
    /// cannot be called by its simple name, so this does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        Directory.Delete(_outside, recursive: true);
        Dispose();
    }

    /// <summary>
    /// An exception from the work would come out of Wait wrapped in an AggregateException, so
    /// callers catch it inside with Record.Exception.
    /// </summary>
    private static T Soon<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(task.Wait(Patience), "The game waited on the file.");
        return task.Result;
    }

    private string Plant(string kind, string name)
    {
        var path = Files.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Waiting for the command to end makes sure that the pipe exists before the test
                // goes on.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                // Reading this device never comes to an end, so it has to be refused before its
                // content is read.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "loop":
                // The link leads to itself and can never be resolved.
                File.CreateSymbolicLink(path, path);
                break;
            case "unreadable":
                // It opens and can be sought in, but its first page is mapped to nothing, so the read fails.
                File.CreateSymbolicLink(path, "/proc/self/mem");
                break;
            case "link":
                File.CreateSymbolicLink(path, Path.Combine(_outside, "victim"));
                break;
            case "huge":
                // Setting the length makes the file one byte larger than allowed without writing
                // its content, and the using block closes it before the test reads it.
                using (var stream = File.Create(path))
                    stream.SetLength(Files.MostBytes + 1L);
                break;
        }

        return path;
    }
}
