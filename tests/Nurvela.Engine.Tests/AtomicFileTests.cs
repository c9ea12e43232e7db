using Nurvela.Engine.Platform;

namespace Nurvela.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nurvela-atomic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_the_leftover_temporary_files_of_the_named_files_are_removed()
    {
        var guid = Guid.NewGuid().ToString("N");
        string[] leftovers = [$".save.dat.{guid}.tmp", $".profiles.json.{Guid.NewGuid():N}.tmp"];
        string[] others = ["save.dat", $".other.json.{guid}.tmp", ".save.dat.tmp", $".save.dat.{guid}x.tmp", "save.dat.tmp"];
        foreach (var name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(folder, name), "x");
        // A folder of that shape is nobody's temporary file.
        Directory.CreateDirectory(Path.Combine(folder, $".save.dat.{Guid.NewGuid():N}.tmp"));

        var removed = AtomicFile.RemoveLeftovers(folder, ["save.dat", "profiles.json"]);

        Assert.Equal(2, removed);
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(folder, name))));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(folder, name))));
        Assert.Single(Directory.GetDirectories(folder));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void Files_an_older_version_left_readable_by_all_are_made_the_users_alone_but_no_link_target()
    {
        const UnixFileMode ReadableByAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var profiles = Path.Combine(folder, "profiles.json");
        var keptAside = Path.Combine(folder, "profiles.json.corrupt-20261222-103005");
        var target = Path.Combine(folder, "someone-elses");
        foreach (var file in new[] { profiles, keptAside, target })
        {
            File.WriteAllText(file, "{}");
            File.SetUnixFileMode(file, ReadableByAll);
        }
        File.CreateSymbolicLink(Path.Combine(folder, "save.dat"), target);

        var changed = AtomicFile.MakePrivate(folder, ["profiles.json", "save.dat", "window.json"]);

        Assert.Equal(2, changed);
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(profiles));
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(keptAside));
        Assert.Equal(ReadableByAll, File.GetUnixFileMode(target));
    }
}
