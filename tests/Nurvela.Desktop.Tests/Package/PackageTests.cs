/*
 * Checks the built Debian package from four sides: its member list, its control fields, its entry,
 * metainfo and manual, and the program running from an extracted copy. The tests query the package
 * with dpkg-deb through Tool and read single files under Root, both taken from BuiltPackage, and
 * compare them with the assets and the version of the test's own build. The class keeps no mutable
 * state, and the running test extracts a tree of its own, so the tests do not depend on their
 * order.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Tests.Window;
using Nurvela.Settings.Screens;
using static Nurvela.Desktop.Tests.Package.BuiltPackage;

namespace Nurvela.Desktop.Tests.Package;

/// <summary>
/// xUnit runs the tests of one collection one after another, so the program started here does not
/// overlap with other tests of the "Window" collection.
/// </summary>
[Collection("Window")]
public sealed class PackageTests
{
    private const string Id = "app.nurvela.Nurvela";

    /// <summary>The package's members as dpkg-deb lists them: mode, owner, and the link's target for a link.</summary>
    private static Dictionary<string, (string Mode, string Owner, string? Target)> Members()
    {
        var members = new Dictionary<string, (string, string, string?)>();
        foreach (var line in Tool("dpkg-deb", "--contents", Deb).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // The groups are mode, owner, path without its "./" and, for a link, the target. The
            // path is matched lazily so that the arrow ends it: "./usr/bin/nurvela ->
            // ../lib/nurvela/nurvela" gives "usr/bin/nurvela" and "../lib/nurvela/nurvela".
            var match = Regex.Match(line, @"^(\S+) (\S+)\s+\d+ \S+ \S+ \./(.*?)(?: -> (.*))?$");
            Assert.True(match.Success, line);
            // Folders are listed with a closing slash, which is trimmed so that "usr/bin/" is
            // found as "usr/bin".
            members[match.Groups[3].Value.TrimEnd('/')] = (match.Groups[1].Value, match.Groups[2].Value, match.Groups[4].Success ? match.Groups[4].Value : null);
        }
        // The package's root is listed as "./", which leaves an empty path here and is no member
        // worth checking.
        members.Remove("");
        return members;
    }

    [PackageFact]
    public void The_package_holds_the_program_with_all_it_reads_the_entry_every_icon_the_metainfo_the_manual_and_the_copyright()
    {
        var members = Members();

        Assert.All(members, m => Assert.Equal("root/root", m.Value.Owner));
        Assert.All(members.Where(m => m.Value.Mode[0] == 'd'), m => Assert.Equal("drwxr-xr-x", m.Value.Mode));
        // Exactly one regular file may be executable. A link's mode starts with "l", so
        // usr/bin/nurvela does not count as a second one.
        Assert.Equal(["usr/lib/nurvela/nurvela"], members.Where(m => m.Value.Mode == "-rwxr-xr-x").Select(m => m.Key));
        Assert.All(members.Where(m => m.Value.Mode[0] == '-' && m.Key != "usr/lib/nurvela/nurvela"), m => Assert.Equal("-rw-r--r--", m.Value.Mode));
        // A relative target resolves inside whatever folder the package is extracted to, which the
        // test that starts the program through this link relies on.
        Assert.Equal("../lib/nurvela/nurvela", members["usr/bin/nurvela"].Target);
        Assert.DoesNotContain(members.Keys, name => name.EndsWith(".pdb", StringComparison.Ordinal) || name.EndsWith(".dbg", StringComparison.Ordinal));

        string[] expected =
        [
            "usr/lib/nurvela/libraylib.so",
            $"usr/share/applications/{Id}.desktop",
            $"usr/share/metainfo/{Id}.metainfo.xml",
            "usr/share/man/man1/nurvela.1.gz",
            "usr/share/doc/nurvela/copyright",
            "usr/share/doc/nurvela/changelog.gz",
            .. AppIcon.Sizes.Select(size => $"usr/share/icons/hicolor/{size}x{size}/apps/{Id}.png"),
            $"usr/share/icons/hicolor/scalable/apps/{Id}.svg",
        ];
        // Except leaves the expected names the package lacks, so a failure shows just those;
        // members not on the list pass.
        Assert.Empty(expected.Except(members.Keys));
        // Every file the program reads beside itself in this build is in the package, under the program's folder.
        var beside = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "data"), "*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "desktop")))
            .Append(Path.Combine(AppContext.BaseDirectory, "period-end-phrases.txt"))
            .Select(file => "usr/lib/nurvela/" + Path.GetRelativePath(AppContext.BaseDirectory, file));
        // Only names are compared, so a link satisfies this as well as a file:
        // assets/fonts/DejaVuSans.ttf beside the test is looked up as
        // usr/lib/nurvela/assets/fonts/DejaVuSans.ttf.
        Assert.Empty(beside.Except(members.Keys));

        // Each icon is the program's own picture of that size, as the icon theme's folder says.
        foreach (var size in AppIcon.Sizes)
        {
            var icon = File.ReadAllBytes(Path.Combine(Root, $"usr/share/icons/hicolor/{size}x{size}/apps/{Id}.png"));
            // A PNG starts with an 8-byte signature, then the header chunk's 4-byte length and
            // 4-byte type, so the width stands at byte 16 and the height at byte 20, both
            // big-endian.
            Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(20))));
            Assert.Equal(File.ReadAllBytes(AppIcon.FileOf(AppContext.BaseDirectory, size)), icon);
        }
        Assert.Equal(File.ReadAllBytes(AppIcon.ScalableFileOf(AppContext.BaseDirectory)), File.ReadAllBytes(Path.Combine(Root, $"usr/share/icons/hicolor/scalable/apps/{Id}.svg")));

        // The fonts are fonts-dejavu-core's, linked rather than copied.
        Assert.Equal("../../../../share/fonts/truetype/dejavu/DejaVuSans.ttf", members["usr/lib/nurvela/assets/fonts/DejaVuSans.ttf"].Target);
        var copyright = File.ReadAllText(Path.Combine(Root, "usr/share/doc/nurvela/copyright"));
        Assert.StartsWith("Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/", copyright);
        // The line break is part of the search, so a longer licence name that merely begins the
        // same way does not pass.
        foreach (var licence in new[] { "License: bitstream-vera", "License: Zlib", "License: Expat", "License: MPL-1.1" })
            Assert.Contains(licence + "\n", copyright);
    }

    [PackageFact]
    public void The_control_file_carries_the_apps_one_version_and_the_libraries_it_needs()
    {
        // Asked for several fields, dpkg-deb prints each as "Name: value" on its own line, which
        // is the form the checks below look for.
        var fields = Tool("dpkg-deb", "--field", Deb, "Package", "Version", "Architecture", "Depends");

        Assert.Contains("Package: nurvela\n", fields);
        Assert.Contains($"Version: {AboutPanel.Version}\n", fields);
        Assert.Contains("Architecture: amd64\n", fields);
        Assert.Equal($"nurvela_{AboutPanel.Version}_amd64.deb", Path.GetFileName(Deb));
        var depends = Regex.Match(fields, "^Depends: (.*)$", RegexOptions.Multiline).Groups[1].Value;
        // A name must start the list or follow a comma, and end at a version bracket, a comma or
        // the end: "libxi6 (>= 2)" passes for libxi6, "libxi6-dev" does not.
        foreach (var package in new[] { "libc6", "libx11-6", "libgl1", "libxrandr2", "libxcursor1", "libxi6", "libxinerama1", "libssl3", "fonts-dejavu-core" })
            Assert.Matches($@"(^|, ){Regex.Escape(package)}( \(|,|$)", depends);
        // The ICU package has its version number in its name, so any number is accepted.
        Assert.Matches(@"(^|, )libicu\d+( \(|,|$)", depends);
    }

    [PackageFact]
    public void The_entry_and_the_metainfo_pass_the_distributions_checks_and_the_manual_renders_every_verbs_help()
    {
        // The two validators are optional: where one is not on the path its check is left out and
        // the rest of the test still runs. This one passes by printing nothing.
        if (TestProgram.OnPath("desktop-file-validate"))
            Assert.Equal("", Tool("desktop-file-validate", Path.Combine(Root, $"usr/share/applications/{Id}.desktop")));
        if (TestProgram.OnPath("appstreamcli"))
            Assert.Contains("Validation was successful", Tool("appstreamcli", "validate", "--no-net", Path.Combine(Root, $"usr/share/metainfo/{Id}.metainfo.xml")));
        var metainfo = File.ReadAllText(Path.Combine(Root, $"usr/share/metainfo/{Id}.metainfo.xml"));
        Assert.Contains($"<release version=\"{AboutPanel.Version}\"", metainfo);
        Assert.Contains($"<launchable type=\"desktop-id\">{Id}.desktop</launchable>", metainfo);

        // Wide enough that no line is broken, so each verb's description is found whole.
        var manual = ToolWith(new() { ["MANWIDTH"] = "400", ["LC_ALL"] = "C.UTF-8", ["MAN_KEEP_FORMATTING"] = "" },
            "man", "--warnings", "-l", Path.Combine(Root, "usr/share/man/man1/nurvela.1.gz"));
        Assert.DoesNotContain("warning", manual);
        foreach (var verb in new[] { "reading", "birth-chart", "check-data", "compatibility", "sky", "notify", "install", "uninstall" })
        {
            var (code, help, _) = Cli.CliFixture.Run(verb, "--help");
            Assert.Equal(0, code);
            Assert.Contains("nurvela " + verb, manual);
            // The second line of a verb's help has to stand in the manual word for word, so
            // rewording it in the program means rewording the manual too.
            Assert.Contains(help.Split('\n')[1].Trim(), manual);
        }
    }

    [PackageFact(window: true)]
    public void The_installed_program_opens_its_window_with_the_entrys_class_and_loads_no_library_the_package_does_not_depend_on()
    {
        // What dpkg would install, with the fonts fonts-dejavu-core puts where the package's links point.
        var tree = ScratchFolder.Create("nurvela-installed-");
        Tool("dpkg-deb", "--extract", Deb, tree);
        // The package's font links climb four folders from usr/lib/nurvela/assets/fonts to usr, so
        // in this tree they land here and not on the machine's own fonts.
        var fonts = Path.Combine(tree, "usr/share/fonts/truetype/dejavu");
        Directory.CreateDirectory(fonts);
        foreach (var font in new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "assets/fonts", font), Path.Combine(fonts, font));
        var entry = File.ReadAllLines(Path.Combine(tree, $"usr/share/applications/{Id}.desktop"));
        // Single fails the test unless the entry has exactly one such line; the range then drops
        // the key and keeps the value.
        var windowClass = entry.Single(l => l.StartsWith("StartupWMClass=", StringComparison.Ordinal))["StartupWMClass=".Length..];
        Assert.Equal("Exec=nurvela", entry.Single(l => l.StartsWith("Exec=", StringComparison.Ordinal)));

        // Nothing below closes the window or sets a deadline, so the run has to end by itself.
        var start = new ProcessStartInfo(Path.Combine(tree, "usr/bin/nurvela"), ["--frames", "150", "--data-dir", ScratchFolder.Create("nurvela-pkg-data-")])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = TestDisplay.Name;
        start.Environment["LP_NUM_THREADS"] = "2";
        using var process = Process.Start(start)!;
        // Both streams are drained in the background. A full pipe would block the program, and the
        // loop below would then wait for an exit that never comes.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var libraries = new HashSet<string>(StringComparer.Ordinal);
        var classFound = false;
        // Looks again about every 100 ms and adds to the same set, since a library may be loaded
        // late or unloaded early.
        while (!process.HasExited)
        {
            try
            {
                // A mapped file's path ends its line, so the pattern is tied to the end and takes
                // versioned names such as libX11.so.6. A library has several mappings, which the
                // set folds into one.
                foreach (var line in File.ReadLines($"/proc/{process.Id}/maps"))
                    if (Regex.Match(line, @"(/\S+\.so[.\d]*)$") is { Success: true } library) libraries.Add(library.Groups[1].Value);
                // Once the class has been seen xdotool is not run again, and a window that closes
                // later does not undo the result. The anchors demand the whole class name.
                classFound = classFound || Desk.Run("xdotool", "search", "--class", $"^{windowClass}$").Trim().Length > 0;
            }
            catch (Exception e) when (e is IOException or InvalidOperationException)
            {
                // The process ended between two reads, or its window is not there yet.
            }
            Thread.Sleep(100);
        }
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}: {output.Result}{errors.Result}");
        Assert.True(classFound, $"no window of class {windowClass} appeared");
        // The raylib in use must be the packaged copy, not one the machine happens to have.
        Assert.Contains(Path.Combine(tree, "usr/lib/nurvela/libraylib.so"), libraries);
        // Asked for one field alone, dpkg-deb gives its value without the name.
        var depends = Tool("dpkg-deb", "--field", Deb, "Depends").Trim();
        var needed = InstalledDependencies.Closure(depends);
        // Libraries inside the extracted tree came with the package. Any other must belong to a
        // package in the dependency closure; one that no package owns counts as foreign too.
        var foreign = libraries.Where(l => !l.StartsWith(tree, StringComparison.Ordinal))
            .Select(l => (Library: l, Package: InstalledDependencies.Owner(l)))
            .Where(l => l.Package is null || !needed.Contains(l.Package))
            .ToList();
        Assert.True(foreign.Count == 0, "loaded, but no package it depends on brings them: " + string.Join(", ", foreign.Select(f => $"{f.Library} ({f.Package ?? "no package"})")));
    }
}
