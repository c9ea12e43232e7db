using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Nurvela.Engine.Platform;
using WeCantSpell.Hunspell;

namespace Nurvela.Desktop.Cli;

/// <summary>The Turkish Hunspell dictionary of the system (Debian's <c>hunspell-tr</c>), for the data check's spelling.</summary>
internal sealed class HunspellDictionary
{
    /// <summary>Where Debian and most distributions install Hunspell dictionaries.</summary>
    public static readonly IReadOnlyList<string> SystemFolders = ["/usr/share/hunspell", "/usr/share/myspell", "/usr/share/myspell/dicts"];

    private readonly WordList words;

    private HunspellDictionary(string dicPath, WordList words)
    {
        Path = dicPath;
        this.words = words;
    }

    /// <summary>The <c>.dic</c> file in use; its <c>.aff</c> lies beside it.</summary>
    public string Path { get; }

    public bool Knows(string word) => words.Check(word);

    /// <summary>The tr_TR dictionary of the first of <paramref name="folders"/> that holds both its files, or null.</summary>
    public static HunspellDictionary? Find(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            var dic = System.IO.Path.Combine(folder, "tr_TR.dic");
            if (File.Exists(dic) && File.Exists(System.IO.Path.ChangeExtension(dic, ".aff"))) return Open(dic);
        }
        return null;
    }

    /// <summary>The dictionary of <paramref name="dicPath"/> and the <c>.aff</c> file beside it.</summary>
    public static HunspellDictionary Open(string dicPath)
    {
        var aff = System.IO.Path.ChangeExtension(dicPath, ".aff");
        if (!File.Exists(dicPath) || !File.Exists(aff))
            throw new UsageException($"dictionary not found: {dicPath} needs {System.IO.Path.GetFileName(aff)} beside it");
        var (dicText, affText) = WithoutFlagZero(Text(dicPath), Text(aff));
        using var dicStream = new MemoryStream(Encoding.UTF8.GetBytes(dicText));
        using var affStream = new MemoryStream(Encoding.UTF8.GetBytes(affText));
        return new HunspellDictionary(dicPath, WordList.CreateFromStreams(dicStream, affStream));
    }

    /// <summary>The largest dictionary file read; Debian's tr_TR.dic is about 9 MB.</summary>
    public const long FileLimit = 64L * 1024 * 1024;

    // Only a regular file, and no larger than a dictionary is: a pipe would stall the check, a device never end.
    private static string Text(string path) =>
        SafeFiles.TryReadAll(path, FileLimit, out var problem) is { } bytes
            ? new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF')
            : throw new UsageException(problem ?? $"dictionary not found: {path}");

    /// <summary>
    /// tr_TR numbers its affix flags from 0 (<c>FLAG num</c>, "SFX 0 0 a ."), and WeCantSpell reads the flag 0 as no
    /// flag at all, so every word formed by that rule (daha, kenara, yola) would be unknown. The rule and the words
    /// that carry it are given an unused number instead.
    /// </summary>
    internal static (string Dic, string Aff) WithoutFlagZero(string dic, string aff)
    {
        if (!Regex.IsMatch(aff, @"^FLAG\s+num\b", RegexOptions.Multiline) || !Regex.IsMatch(aff, @"^[SP]FX\s+0\s", RegexOptions.Multiline))
            return (dic, aff);
        var unused = Regex.Matches(aff, @"^[SP]FX\s+(\d+)\s", RegexOptions.Multiline).Max(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)) + 1;
        var number = unused.ToString(CultureInfo.InvariantCulture);
        aff = Regex.Replace(aff, @"^([SP]FX\s+)0(?=\s)", "${1}" + number, RegexOptions.Multiline);
        // In the word list the flags follow the last '/' of a line, separated by commas.
        dic = Regex.Replace(dic, @"(?<=/(?:\d+,)*)0(?=[,\s]|$)", number, RegexOptions.Multiline);
        return (dic, aff);
    }
}
