/*
 * Checks two housekeeping calls of AtomicFile against real files in a scratch folder:
 * RemoveLeftovers, which deletes abandoned temporary files, and MakePrivate, which narrows
 * permissions. Both tests plant files to be touched beside near misses, make one call, then
 * compare the returned count and the state on disk. xUnit builds a new instance for each test, so
 * the tests do not share a folder.
 */
using Nurvela.Engine.Platform;

namespace Nurvela.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new("nurvela-atomic-");

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Only_the_leftover_temporary_files_of_the_named_files_are_removed()
    {
        var guid = Guid.NewGuid().ToString("N");
        string[] leftovers = [$".save.dat.{guid}.tmp", $".profiles.json.{Guid.NewGuid():N}.tmp"];
        // The near misses: the real file, a name not passed to the call, a missing guid, a 33rd
        // character after the guid's 32, and a name without the leading dot.
        string[] others = ["save.dat", $".other.json.{guid}.tmp", ".save.dat.tmp", $".save.dat.{guid}x.tmp", "save.dat.tmp"];
        foreach (var name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(scratch.Path, name), "x");
        // A scratch.Path of that shape is nobody's temporary file.
        Directory.CreateDirectory(Path.Combine(scratch.Path, $".save.dat.{Guid.NewGuid():N}.tmp"));

        var removed = AtomicFile.RemoveLeftovers(scratch.Path, ["save.dat", "profiles.json"]);

        Assert.Equal(2, removed);
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(scratch.Path, name))));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(scratch.Path, name))));
        Assert.Single(Directory.GetDirectories(scratch.Path));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void Files_an_older_version_left_readable_by_all_are_made_the_users_alone_but_no_link_target()
    {
        const UnixFileMode ReadableByAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var profiles = Path.Combine(scratch.Path, "profiles.json");
        var keptAside = Path.Combine(scratch.Path, "profiles.json.corrupt-20261222-103005");
        var target = Path.Combine(scratch.Path, "someone-elses");
        foreach (var file in new[] { profiles, keptAside, target })
        {
            File.WriteAllText(file, "{}");
            File.SetUnixFileMode(file, ReadableByAll);
        }
        File.CreateSymbolicLink(Path.Combine(scratch.Path, "save.dat"), target);

        var changed = AtomicFile.MakePrivate(scratch.Path, ["profiles.json", "save.dat", "window.json"]);

        // Two, not three: profiles.json and its kept-aside copy are changed, while save.dat is a
        // link and window.json does not exist.
        Assert.Equal(2, changed);
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(profiles));
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(keptAside));
        Assert.Equal(ReadableByAll, File.GetUnixFileMode(target));
    }
}
