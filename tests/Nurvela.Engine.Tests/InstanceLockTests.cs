/*
 * Checks InstanceLock.Take with real files, links, folders and pipes standing where the lock file
 * belongs. Plant puts one such shape at LockPath; the test then takes the lock, tries a second
 * time while the first is held, and takes it again after both are disposed. The captured log tells
 * a quiet take from one that had to replace something.
 */
using System.Diagnostics;
using Nurvela.Engine.Platform;

namespace Nurvela.Engine.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private const string Name = "nurvela.lock";
    private static readonly DateTime Now = new(2026, 12, 22, 10, 30, 5);

    private readonly ScratchFolder scratch = new("nurvela-lock-");
    private readonly CapturedLog log = new();

    public void Dispose() => scratch.Dispose();

    private string LockPath => Path.Combine(scratch.Path, Name);

    public enum Shape { Missing, LeftByAnEndedRun, DanglingLink, LinkLoop, LinkToAFile, Folder, Fifo }

    private void Plant(Shape shape)
    {
        // Missing has no case of its own: nothing is planted and the path stays empty.
        switch (shape)
        {
            case Shape.LeftByAnEndedRun:
                File.WriteAllText(LockPath, "");
                break;
            case Shape.DanglingLink:
                File.CreateSymbolicLink(LockPath, Path.Combine(scratch.Path, "nowhere"));
                break;
            case Shape.LinkLoop:
                // The link points at itself, so following it never arrives at a file.
                File.CreateSymbolicLink(LockPath, LockPath);
                break;
            case Shape.LinkToAFile:
                File.WriteAllText(Path.Combine(scratch.Path, "someone-elses"), "theirs");
                File.CreateSymbolicLink(LockPath, Path.Combine(scratch.Path, "someone-elses"));
                break;
            case Shape.Folder:
                Directory.CreateDirectory(LockPath);
                File.WriteAllText(Path.Combine(LockPath, "inside.txt"), "kept");
                break;
            case Shape.Fifo:
                // Opening a pipe can block until its other end is opened, so a plain open of this
                // path could hang. Waiting for mkfifo makes sure the pipe exists before the lock
                // is taken.
                using (var mkfifo = Process.Start("mkfifo", [LockPath])) mkfifo.WaitForExit();
                break;
        }
    }

    [Theory]
    [InlineData(Shape.Missing)]
    [InlineData(Shape.LeftByAnEndedRun)]
    [InlineData(Shape.DanglingLink)]
    [InlineData(Shape.LinkLoop)]
    [InlineData(Shape.LinkToAFile)]
    [InlineData(Shape.Folder)]
    [InlineData(Shape.Fifo)]
    public void Only_a_lock_another_holder_has_means_another_window_and_anything_odd_is_replaced_by_a_lock(Shape shape)
    {
        Plant(shape);

        using (var first = InstanceLock.Take(scratch.Path, Name, Now, log))
        {
            Assert.True(first.Held);
            Assert.False(first.HeldElsewhere);
            Assert.Equal(FileKind.Regular, SafeFiles.KindOf(LockPath));
            // The replaced lock really locks: a scratch.Path planted there no longer lets two windows share the data scratch.Path.
            using var second = InstanceLock.Take(scratch.Path, Name, Now, log);
            Assert.True(second.HeldElsewhere);
            Assert.False(second.Held);
        }
        // Succeeds only if disposal released the lock, since a lock still held would be reported
        // as held elsewhere.
        using (var again = InstanceLock.Take(scratch.Path, Name, Now, log)) Assert.True(again.Held);

        // Five of the seven shapes must log a warning; an absent or ordinary lock file must not.
        var odd = shape is not (Shape.Missing or Shape.LeftByAnEndedRun);
        Assert.Equal(odd, log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("[InstanceLock]", StringComparison.Ordinal)));
        // Whatever stood in the way survives: the folder is set aside once with its contents, and
        // a link's target keeps its text.
        if (shape == Shape.Folder)
            Assert.Equal("kept", File.ReadAllText(Path.Combine(Assert.Single(AtomicFile.KeptAside(LockPath)), "inside.txt")));
        if (shape == Shape.LinkToAFile) Assert.Equal("theirs", File.ReadAllText(Path.Combine(scratch.Path, "someone-elses")));
    }

    [Fact]
    public void A_lock_file_that_cannot_be_written_still_locks()
    {
        File.WriteAllText(LockPath, "");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(LockPath, UnixFileMode.UserRead);

        using var first = InstanceLock.Take(scratch.Path, Name, Now, log);
        // Both takes come from this process, so "elsewhere" means another holder, not necessarily
        // another process.
        using var second = InstanceLock.Take(scratch.Path, Name, Now, log);

        Assert.True(first.Held);
        Assert.True(second.HeldElsewhere);
    }
}
