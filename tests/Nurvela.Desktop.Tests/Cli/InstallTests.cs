/*
 * Checks the install and uninstall verbs against scratch data folders: what they write, what they
 * take away, and that a fault leaves everything as it was. Whole runs start the built program as a
 * child through Run, with XDG_DATA_HOME pointing at the scratch folder, while the tests of odd
 * program paths call DesktopInstall directly. ExecArguments reads the Exec line back as a launcher
 * would, and Snapshot compares a folder before and after a failed verb. The systemd part of
 * uninstall is tested only against a recording, so the child runs are cut off from the user's
 * session.
 */
using System.Diagnostics;
using System.Text;
using Nurvela.Desktop.Cli;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Tests.Platform;

namespace Nurvela.Desktop.Tests.Cli;

public sealed class InstallTests
{
    /// <summary>
    /// The program under test, which the Exec line must name: the path in the environment variable
    /// if that is set and not empty, else the one beside the tests.
    /// </summary>
    private static readonly string Program = Environment.GetEnvironmentVariable(TestProgram.Variable) is { Length: > 0 } other
        ? other
        : Path.Combine(AppContext.BaseDirectory, "nurvela");

    [Fact]
    public void Install_writes_the_entry_and_every_icon_and_uninstall_removes_them_and_only_the_folders_it_made()
    {
        var home = Path.Combine(ScratchFolder.Create("nurvela-xdg-"), "share");
        var install = new DesktopInstall(home, AppContext.BaseDirectory);
        var foreign = Path.Combine(home, "applications", "other.desktop");
        // With this the applications folder exists before install runs, so uninstall must leave it
        // in place although install wrote into it.
        Directory.CreateDirectory(Path.GetDirectoryName(foreign)!);
        File.WriteAllText(foreign, "[Desktop Entry]\nName=Other\n");
        // What an install of an earlier version left: the entry and the icon under the app's old names.
        var oldEntry = Path.Combine(home, "applications", "nurvela.desktop");
        var oldIcon = Path.Combine(home, "icons", "hicolor", "256x256", "apps", "nurvela.png");
        // The X-Nurvela-Installed line marks the entry as one of ours. Without such a mark an
        // entry counts as someone else's and is not touched.
        File.WriteAllText(oldEntry, "[Desktop Entry]\nName=Nurvela\nExec=\"/old/nurvela\"\nX-Nurvela-Installed=true\n");
        Directory.CreateDirectory(Path.GetDirectoryName(oldIcon)!);
        File.Copy(AppIcon.Path, oldIcon);

        var (code, output, error) = Run(home, null, "install");
        Assert.True(code == 0, error);
        string[] icons = [.. AppIcon.Sizes.Select(install.IconPath), install.ScalableIconPath];
        // The order is part of the check: icons by size, the scalable icon, the entry, and only
        // then the removal of the old names.
        Assert.Equal([.. icons.Select(p => "wrote " + p), "wrote " + install.EntryPath, "removed " + oldEntry, "removed " + oldIcon], Lines(output));
        foreach (var size in AppIcon.Sizes)
            Assert.Equal(File.ReadAllBytes(AppIcon.FileOf(AppContext.BaseDirectory, size)), File.ReadAllBytes(install.IconPath(size)));
        Assert.Equal(File.ReadAllBytes(AppIcon.ScalableFileOf(AppContext.BaseDirectory)), File.ReadAllBytes(install.ScalableIconPath));
        var entry = File.ReadAllLines(install.EntryPath);
        Assert.Equal([Program], ExecArguments(entry.Single(l => l.StartsWith("Exec=", StringComparison.Ordinal))));
        Assert.Contains("Icon=" + AppIcon.Name, entry);
        AssertValid(install.EntryPath);

        (code, output, error) = Run(home, null, "uninstall");
        Assert.True(code == 0, error);
        // Uninstall takes the entry first and the icons after it. Lines for removed folders end in
        // a slash and are left out here; the listing of the folder below covers them.
        Assert.Equal([install.EntryPath, .. icons], Lines(output).Where(l => !l.EndsWith('/')).Select(l => l["removed ".Length..]));
        // The folders that were there before install stay, as does someone else's file; the icon sizes' folders go.
        Assert.Equal(
            ["applications", "applications/other.desktop", "icons", "icons/hicolor", "icons/hicolor/256x256", "icons/hicolor/256x256/apps"],
            Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(home, p)).Order(StringComparer.Ordinal));

        (code, output, _) = Run(home, null, "uninstall");
        // Uninstalling twice is no error: the second run says so and exits with 0.
        Assert.Equal((0, "nothing to remove\n"), (code, output));
    }

    /// <summary>
    /// Folder names holding characters that mean something in an Exec line: spaces, quotes, the
    /// dollar sign, the backquote, the backslash, and the percent sign that opens field codes such
    /// as %f.
    /// </summary>
    public static TheoryData<string> FolderNames() =>
    [
        "/opt/my apps/nurvela",
        "/opt/100%/nurvela",
        "/opt/%f %U/nurvela",
        @"/opt/back\slash\/nurvela",
        "/opt/\"quoted\"/nurvela",
        "/opt/$HOME `id` 'x'; & | < > ~ * ? # ( )/nurvela",
        "/opt/Yıldız Çağı/nurvela",
    ];

    [Theory]
    [MemberData(nameof(FolderNames))]
    public void The_entry_starts_the_program_whatever_its_folder_is_named(string program)
    {
        var home = ScratchFolder.Create("nurvela-xdg-");
        var install = new DesktopInstall(home, AppContext.BaseDirectory);

        // Only the text of the entry matters, so nothing has to exist at these paths. The command
        // has two arguments, the program and a library beside it, and both must survive the
        // escaping as separate arguments.
        var outcome = install.Install([program, Path.Combine(Path.GetDirectoryName(program)!, "nurvela.dll")]);

        Assert.Null(outcome.Problem);
        var entry = File.ReadAllLines(install.EntryPath);
        Assert.Equal([program, Path.GetDirectoryName(program) + "/nurvela.dll"], ExecArguments(entry.Single(l => l.StartsWith("Exec=", StringComparison.Ordinal))));
        // A second marker line would mean that part of a path had spilled into the entry as a key
        // of its own.
        Assert.Single(entry, l => l.StartsWith("X-Nurvela-Installed=", StringComparison.Ordinal));
        AssertValid(install.EntryPath);
    }

    /// <summary>
    /// An entry is read line by line, so the newline in the first case would end the Exec line and
    /// let the folder name supply keys of its own. Such a name is refused before anything is
    /// written, and the message must not repeat the raw character.
    /// </summary>
    [Theory]
    [InlineData("/opt/x\nExec=sh -c id\nHidden=true/nurvela")]
    [InlineData("/opt/tab\there/nurvela")]
    [InlineData("/opt/escape\u001b[31m/nurvela")]
    public void A_folder_name_with_a_control_character_is_refused_in_one_line_and_nothing_is_written(string program)
    {
        var home = ScratchFolder.Create("nurvela-xdg-");

        var outcome = new DesktopInstall(home, AppContext.BaseDirectory).Install([program]);

        Assert.Contains("control character", outcome.Problem);
        Assert.DoesNotContain(outcome.Problem!, char.IsControl);
        Assert.Empty(Directory.EnumerateFileSystemEntries(home));
    }

    /// <summary>What a case puts in the user's data folder before the verb runs, and what else the verb's environment holds.</summary>
    public static TheoryData<string, string, string> Faults() => new()
    {
        { "foreign entry", "install", "was not written by nurvela install" },
        { "foreign entry", "uninstall", "was not written by nurvela install" },
        { "foreign icon", "install", "was not written by nurvela install" },
        { "edited icon", "uninstall", "has been changed since" },
        { "folder at the icon path", "install", "is a folder" },
        { "folder at the icon path", "uninstall", "is a folder" },
        { "FIFO at the entry", "install", "a pipe" },
        { "FIFO at the entry", "uninstall", "a pipe" },
        { "file at the applications folder", "install", "cannot write" },
        { "missing home", "install", "does not exist" },
        { "missing home", "uninstall", "does not exist" },
        { "XDG_DATA_HOME=/dev/null", "install", "cannot write" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_file_fault_or_a_file_not_ours_ends_the_verb_with_one_line_and_changes_nothing(string fault, string verb, string message)
    {
        var home = Path.Combine(ScratchFolder.Create("nurvela-xdg-"), "share");
        var install = new DesktopInstall(home, AppContext.BaseDirectory);
        // An uninstall case needs something to remove, so it starts from a complete install, and
        // the fault is then laid over it. An install case starts with no data folder at all.
        if (verb == "uninstall") Assert.Null(install.Install([Program]).Problem);
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = home };
        switch (fault)
        {
            case "foreign entry":
                Write(install.EntryPath, "[Desktop Entry]\nType=Application\nName=Someone else's\nExec=other\n");
                break;
            case "foreign icon" or "edited icon":
                // One write serves both cases: before install it is a stranger's file in the
                // icon's place, after install it is our icon with changed content.
                Write(install.IconPath(64), "not the icon nurvela ships");
                break;
            case "folder at the icon path":
                // After an install a file holds this name, and a folder cannot be made over it.
                // The folder inside keeps the outer one from being empty, so it cannot be removed
                // as a leftover.
                if (File.Exists(install.IconPath(128))) File.Delete(install.IconPath(128));
                Directory.CreateDirectory(Path.Combine(install.IconPath(128), "inside"));
                break;
            case "FIFO at the entry":
                if (File.Exists(install.EntryPath)) File.Delete(install.EntryPath);
                Directory.CreateDirectory(Path.GetDirectoryName(install.EntryPath)!);
                // Reading a pipe without a writer would block, so the verb must look at the kind
                // of the file first. If it hung, Run would end it after a minute and the test
                // would fail.
                using (var mkfifo = Process.Start("mkfifo", [install.EntryPath])) mkfifo.WaitForExit();
                break;
            case "file at the applications folder":
                // The entry cannot be written where its folder's name is taken by a file. Install
                // normally writes the icons before the entry, so this also shows that no icon is
                // left behind.
                Write(Path.Combine(home, "applications"), "a file where a folder belongs");
                break;
            case "missing home":
                // Without XDG_DATA_HOME the verb falls back on HOME, which here names a folder
                // that does not exist. It must say so and not create it.
                environment = new() { ["XDG_DATA_HOME"] = null, ["HOME"] = Path.Combine(home, "gone") };
                break;
            case "XDG_DATA_HOME=/dev/null":
                environment["XDG_DATA_HOME"] = "/dev/null";
                break;
        }
        // Taken after the fault is in place and compared after the run, so the planted file counts
        // as something that must not change either.
        var before = Snapshot(home);
        // A fresh, empty folder to run in, which would show anything written to a relative path by
        // mistake.
        var workingFolder = ScratchFolder.Create("nurvela-cwd-");

        var (code, output, error) = Run(environment, workingFolder, [], verb);

        Assert.Equal(1, code);
        Assert.Equal("", output);
        // Exactly one line: the pattern allows a single newline, at the very end, so a stack trace
        // or a second message fails.
        Assert.Matches("^error: [^\n]+\n$", error);
        Assert.Contains(message, error);
        Assert.Equal(before, Snapshot(home));
        Assert.Empty(Directory.EnumerateFileSystemEntries(workingFolder));
    }

    [Fact]
    public void A_read_only_home_ends_install_with_one_line_and_writes_nothing()
    {
        var home = ScratchFolder.Create("nurvela-ro-");
        var workingFolder = ScratchFolder.Create("nurvela-cwd-");
        // A read-only mount binds everyone, root too (as tests often run in CI); a private mount namespace needs no privilege.
        string[] readOnly = ["unshare", "--map-root-user", "--mount", "sh", "-c", "mount -t tmpfs -o ro tmpfs \"$0\" && exec \"$@\"", home];

        // The shell takes the folder as $0 and the program with its verb as the remaining
        // arguments, so it mounts over the folder and then becomes the program, whose exit code
        // comes through. The share folder does not exist and would have to be created on the
        // read-only mount.
        var (code, output, error) = Run(new() { ["XDG_DATA_HOME"] = Path.Combine(home, "share") }, workingFolder, readOnly, "install");

        Assert.True(code == 1, $"exit code {code}: {output}{error}");
        Assert.Equal("", output);
        // The code alone proves little, since a refused unshare or mount also fails; only this
        // message shows that the verb itself ran and gave up.
        Assert.Matches("^error: cannot write [^\n]+ nothing was installed\n$", error);
        Assert.Empty(Directory.EnumerateFileSystemEntries(workingFolder));
    }

    [Fact]
    public void Uninstall_stops_and_forgets_every_reminder_timer_of_ours_and_no_other_unit()
    {
        // Three units carry the prefix nurvela-notify- and must go. nurvela-sync.timer shares only
        // the first part of it and must stay, as must the unrelated backup.timer.
        var systemd = new RecordedSystemd("running", "nurvela-notify-ready.timer", "nurvela-notify-3f2a9c-reminder-1.timer",
            "nurvela-notify-3f2a9c-reminder-1.service", "backup.timer", "nurvela-sync.timer");
        var (output, error) = (new StringWriter(), new StringWriter());

        Assert.True(InstallCommand.StopReminders(systemd, name => name == "XDG_RUNTIME_DIR" ? "/run/user/1000" : null, output, error), error.ToString());

        Assert.Equal(["backup.timer", "nurvela-sync.timer"], systemd.Units.Order(StringComparer.Ordinal));
        // Stopped units that had failed would still be remembered by systemd, so their state is
        // reset by pattern, for timers and services alike.
        Assert.Contains(systemd.Commands, c => c.Arguments.SequenceEqual(["--user", "reset-failed", "nurvela-notify-*.timer", "nurvela-notify-*.service"]));

        // Without XDG_RUNTIME_DIR there is no user session to ask. That counts as success, and no
        // command may be issued.
        var nobody = new RecordedSystemd("running");
        Assert.True(InstallCommand.StopReminders(nobody, _ => null, output, error));
        Assert.Empty(nobody.Commands);
    }

    /// <summary>
    /// Creates the parent folders first, since install cases start without any, and replaces a file
    /// that is already there.
    /// </summary>
    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Passes silently where desktop-file-validate is not installed. Where it is, even a warning
    /// fails the test, because nothing may be printed.
    /// </summary>
    private static void AssertValid(string entry)
    {
        if (!TestProgram.OnPath("desktop-file-validate")) return;
        using var check = Process.Start(new ProcessStartInfo("desktop-file-validate", [entry]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var said = check.StandardOutput.ReadToEnd() + check.StandardError.ReadToEnd();
        check.WaitForExit();
        Assert.True(check.ExitCode == 0 && said.Length == 0, said);
    }

    /// <summary>
    /// The arguments a launcher takes from an Exec line, read as desktop launchers read it: the
    /// string's escapes first, then the quoting, then the field codes (only <c>%%</c> may appear in ours).
    /// </summary>
    private static List<string> ExecArguments(string line)
    {
        // First pass, the string escapes. A single backslash in a folder name stands as four in
        // the file: this pass makes two of them, and the quoting pass below makes one.
        var value = new StringBuilder();
        var text = line["Exec=".Length..];
        for (var i = 0; i < text.Length; i++)
        {
            // The backslash is dropped and the character after it decides; an escape outside the
            // five known ones throws, which fails the test.
            if (text[i] != '\\') value.Append(text[i]);
            else value.Append(text[++i] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', '\\' => '\\', var c => throw new FormatException($"\\{c} is no string escape") });
        }
        var arguments = new List<string>();
        var command = value.ToString();
        for (var i = 0; i < command.Length; i++)
        {
            if (command[i] == ' ') continue;
            // Each argument has to be quoted, even one that would not need it; a bare word fails
            // here.
            Assert.Equal('"', command[i]);
            var argument = new StringBuilder();
            // Starts after the opening quote and stops on the closing one, which the outer loop
            // then steps over.
            for (i++; command[i] != '"'; i++)
            {
                // Inside quotes a backslash may stand only before a quote, a backquote, a dollar
                // sign or another backslash, and a percent sign must be doubled:
                // "/opt/100%%/nurvela" is read as "/opt/100%/nurvela". In both cases the index
                // moves on, so only the second character is kept.
                if (command[i] == '\\') Assert.Contains(command[++i], "\"`$\\");
                else if (command[i] == '%') Assert.Equal('%', command[++i]);
                argument.Append(command[i]);
            }
            arguments.Add(argument.ToString());
        }
        return arguments;
    }

    private static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// One line for each file or folder, in ordinal order so that two lists can be compared: a file
    /// with its length and the hash of its content, a pipe with its kind only. A missing folder
    /// gives an empty list, so creating it shows as a change once anything is in it.
    /// </summary>
    private static List<string> Snapshot(string folder) =>
        !Directory.Exists(folder) ? [] :
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(p => p + " " + (File.GetAttributes(p).HasFlag(FileAttributes.Directory) ? "folder"
                : new FileInfo(p).Length + " " + (IsFifo(p) ? "fifo" : Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(p))))))];

    /// <summary>
    /// Asked before a file is read for its hash, since reading a pipe without a writer would block
    /// the test.
    /// </summary>
    private static bool IsFifo(string path) => Engine.Platform.SafeFiles.KindOf(path) == Engine.Platform.FileKind.Other;

    private static (int ExitCode, string Out, string Error) Run(string dataHome, string? workingFolder, string verb) =>
        Run(new() { ["XDG_DATA_HOME"] = dataHome }, workingFolder, [], verb);

    /// <summary>
    /// Runs the built program's verb as a child process, behind <paramref name="prefix"/> when given. It never
    /// reaches the machine's own systemd: that is <see cref="Uninstall_stops_and_forgets_every_reminder_timer_of_ours_and_no_other_unit"/>'s, recorded.
    /// </summary>
    private static (int ExitCode, string Out, string Error) Run(Dictionary<string, string?> environment, string? workingFolder, string[] prefix, string verb)
    {
        // Only the file name and the arguments are taken over, so that a prefix can be put in
        // front of them; streams, working folder and environment are set anew below.
        var program = TestProgram.Start(verb);
        string[] command = [.. prefix, program.FileName, .. program.ArgumentList];
        var start = new ProcessStartInfo(command[0])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            WorkingDirectory = workingFolder ?? AppContext.BaseDirectory,
        };
        // The arguments are passed one by one and need no quoting, which keeps the shell text of
        // the prefix in one piece.
        foreach (var argument in command.Skip(1)) start.ArgumentList.Add(argument);
        start.Environment["LANG"] = "C";
        // Without these two variables the child cannot find the user's systemd session. An
        // uninstall started by a test would otherwise stop the real reminder timers of whoever
        // runs it.
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        // Comes after the defaults, so a test can override them; a null value removes the
        // variable.
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If one were left until the end, the child
        // could block on a full pipe and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // The whole tree is ended, since with a prefix the program may run below the process
            // started here.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"nurvela {verb} did not exit within a minute.");
        }
        return (process.ExitCode, output.Result, error.Result);
    }
}
