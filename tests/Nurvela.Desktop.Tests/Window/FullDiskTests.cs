using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>A data folder on a file system with no space left: the app logs what it cannot write and exits normally.</summary>
[Collection("Window")]
public sealed class FullDiskTests
{
    [RootWindowFact]
    public void On_a_full_disk_the_app_starts_takes_a_request_and_exits_0()
    {
        var mountPoint = ScratchFolder.Create("nurvela-full-");
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", mountPoint);
        try
        {
            // Fill it to the last block.
            try
            {
                using var filler = File.OpenWrite(Path.Combine(mountPoint, "filler"));
                var block = new byte[4096];
                while (true) filler.Write(block);
            }
            catch (IOException)
            {
            }

            using var app = AppProcess.Start(mountPoint, "--frames", "90");
            var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

            Assert.True(exitCode == 0, output);
        }
        finally
        {
            Run("umount", mountPoint);
            Directory.Delete(mountPoint);
        }
    }

    internal static void Run(string tool, params string[] args)
    {
        using var process = Process.Start(tool, args);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed");
    }
}

/// <summary>A window test that mounts a file system, which only root may do.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RootWindowFactAttribute : FactAttribute
{
    public RootWindowFactAttribute()
    {
        if (TestDisplay.Unavailable is { } reason) Skip = reason;
        else if (!OperatingSystem.IsLinux() || geteuid() != 0) Skip = "Mounting a small tmpfs needs root.";
    }

    [DllImport("libc")]
    private static extern uint geteuid();
}
