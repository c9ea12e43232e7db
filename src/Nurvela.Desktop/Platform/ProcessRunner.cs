/*
 * Runs a child process to its end and turns a failed start or a timeout into a CommandResult with
 * exit code -1, so callers check the code instead of catching those exceptions.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Nurvela.Desktop.Platform;

/// <summary>Starts real processes, each argument passed as it is.</summary>
public sealed class ProcessRunner(TimeSpan timeout) : ICommandRunner
{
    public CommandResult Run(string program, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return new CommandResult(-1, "", $"{program} did not start");
            // A program that reads its input sees end of file at once instead of waiting until the
            // timeout.
            process.StandardInput.Close();
            // Both pipes are drained while the process runs; a full one would block the child
            // before it could exit.
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                // Disposing a Process does not end it, so the child and its descendants are killed
                // here.
                process.Kill(entireProcessTree: true);
                return new CommandResult(-1, "", $"{program} did not finish within {timeout.TotalSeconds:0} s");
            }
            return new CommandResult(process.ExitCode, output.Result, errors.Result);
        }
        catch (Win32Exception e)
        {
            return new CommandResult(-1, "", $"{program} cannot be started: {e.Message}");
        }
    }
}
