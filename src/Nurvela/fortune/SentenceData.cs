using Nurvela.Engine.Platform;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// The six data inputs, read into their lists: the five sentence collections in <c>falTipi</c> order and the
/// personal names.
/// </summary>
public static class SentenceData
{
    /// <summary>The longest line taken, in UTF-16 code units; the longest reading is a few thousand.</summary>
    public const int LineLimit = 64 * 1024;

    /// <summary>
    /// The most personal names taken. Each becomes a record of 21 texts, some 200 bytes, so a names file of short
    /// lines within the file limit would take gigabytes; every name in use in Türkiye is a few tens of thousands.
    /// </summary>
    public const int NameLimit = 200_000;

    /// <summary>
    /// Appends the lines of each set input to its list. A failure stops the loading where it happened: what was
    /// read stays, and the failure is logged, not passed on. A line longer than <see cref="LineLimit"/> is no
    /// sentence anyone wrote: it is reported and left out, so it can neither stall the window nor the checks.
    /// </summary>
    public static void AppendLines(IReadOnlyList<TextAsset?> collections, IReadOnlyList<List<string>> lists,
        TextAsset? names, List<EkliKelime> nameList, ILog log)
    {
        try
        {
            for (var i = 0; i < lists.Count; i++)
            {
                if (collections[i] is not { } data) continue;
                foreach (var line in Lines(data, log)) lists[i].Add(line);
            }
            if (names is not null)
            {
                var taken = 0;
                // Line by line from the file's bytes: no second copy of the whole file is made on the way.
                foreach (var line in Lines(names, log))
                {
                    if (taken++ == NameLimit)
                    {
                        log.Warning($"[TextData] {names.Name}: more than {NameLimit} names; the names after line {NameLimit} are left out.");
                        break;
                    }
                    nameList.Add(EkliKelime.kelimedenOlustur(line));
                }
            }
        }
        catch (Exception e)
        {
            log.Info("verileri almada hata");
            log.Info(e.StackTrace ?? "");
        }
    }

    private static IEnumerable<string> Lines(TextAsset data, ILog log)
    {
        var number = 0;
        foreach (var line in TextLines.Read(data.Bytes))
        {
            number++;
            if (line.Length <= LineLimit) yield return line;
            else log.Warning($"[TextData] {data.Name}:{number}: a line of {line.Length} characters, over the limit of {LineLimit}; it is left out.");
        }
    }
}
