using System.Text.Json;

namespace Nurvela.Engine.Platform;

/// <summary>
/// One file of the app's own in its data folder, kept by the same rules whatever it holds: only a regular file is
/// read (a folder, a pipe, a device, a link to nothing or round in a loop is reported, never followed or waited
/// on), never more than <see cref="Limit"/> bytes, a byte-order mark is accepted; it is written whole to a fresh
/// temporary file beside it, readable by the user alone, and renamed over it; and what cannot be used is moved
/// aside as <c>NAME.corrupt-TIME</c>, never overwritten unseen. Every failure is logged with
/// <see cref="Owner"/> in brackets; nothing here throws.
/// </summary>
public sealed class DataFile(string folder, string name, long limit, ILog log, string owner, string description)
{

    public string Path { get; } = System.IO.Path.Combine(folder, name);

    public long Limit { get; } = limit;

    public string Owner { get; } = owner;

    /// <summary>Where the last read or <see cref="SetAside"/> moved the file, or null when it moved nothing.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>A damaged file that could not be moved aside stays where it is, and is never written over.</summary>
    public bool DamagedInPlace { get; private set; }

    /// <summary>
    /// The file's bytes without a byte-order mark; null when it is missing (said nowhere: the ordinary first run)
    /// or cannot be used, which is logged, saying <paramref name="fallback"/> (what the app does instead), and when
    /// the thing there is a regular file or a folder, it is kept aside.
    /// </summary>
    public byte[]? Read(DateTime now, string fallback)
    {
        KeptAs = null;
        var kind = SafeFiles.KindOf(Path);
        if (kind == FileKind.Missing) return null;
        if (kind == FileKind.Directory)
        {
            SetAside(now, "it is a folder", fallback);
            return null;
        }
        var bytes = SafeFiles.TryReadAll(Path, Limit, out var problem);
        if (bytes is not null) return StrictJson.WithoutByteOrderMark(bytes).ToArray();
        // A pipe, a device or a broken link holds nothing of ours: the next write replaces it.
        if (kind == FileKind.Regular) SetAside(now, problem ?? "it cannot be read", fallback);
        else if (problem is not null) log.Warning($"[{Owner}] {Capital(description)} cannot be used ({problem}); {fallback}.");
        return null;
    }

    /// <summary>
    /// The file's JSON document, as <see cref="Read"/> reads it; a file that is not JSON or names a member twice is
    /// kept aside too. What the members mean is the caller's to check; the caller disposes the document.
    /// </summary>
    public JsonDocument? ReadJson(DateTime now, string fallback, JsonDocumentOptions options = default)
    {
        if (Read(now, fallback) is not { } bytes) return null;
        var document = StrictJson.Parse(bytes, options, StringComparer.Ordinal, out var problem);
        if (document is null) SetAside(now, problem!, fallback);
        return document;
    }

    /// <summary>
    /// Moves the file aside as damaged for <paramref name="reason"/> and logs it with <paramref name="fallback"/>;
    /// the new name, or null when it could not be moved (then it is never written over by this instance).
    /// </summary>
    public string? SetAside(DateTime now, string reason, string fallback)
    {
        try
        {
            var aside = AtomicFile.KeepAside(Path, now);
            log.Warning($"[{Owner}] {Capital(description)} {Path} cannot be used ({reason}); {fallback}, and it is kept as {aside}.");
            return KeptAs = aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"[{Owner}] {Capital(description)} {Path} cannot be used ({reason}); {fallback}.");
            log.Error($"[{Owner}] Cannot keep the damaged {description} {Path} aside ({e.Message}); it is not overwritten.");
            DamagedInPlace = true;
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="bytes"/>; false, with the reason logged, when it could not be.</summary>
    public bool Write(ReadOnlySpan<byte> bytes)
    {
        if (DamagedInPlace)
        {
            log.Error($"[{Owner}] {Capital(description)} {Path} is damaged and could not be moved aside; it is not overwritten.");
            return false;
        }
        try
        {
            AtomicFile.Write(Path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            log.Error($"[{Owner}] Cannot write {description} {Path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Removes the file (a folder in its place is left); false, with the reason logged, when it could not be.</summary>
    public bool Delete()
    {
        try
        {
            AtomicFile.Delete(Path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"[{Owner}] Cannot remove {description} {Path}: {e.Message}");
            return false;
        }
    }

    private static string Capital(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
