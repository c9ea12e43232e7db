using Nurvela.Engine.Platform;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// The six data inputs, read into their lists: the five sentence collections in <c>falTipi</c> order and the
/// personal names.
/// </summary>
public static class SentenceData
{
    /// <summary>
    /// Appends the lines of each set input to its list. A failure stops the loading where it happened: what was
    /// read stays, and the failure is logged, not passed on.
    /// </summary>
    public static void AppendLines(IReadOnlyList<TextAsset?> collections, IReadOnlyList<List<string>> lists,
        TextAsset? names, List<EkliKelime> nameList, ILog log)
    {
        try
        {
            for (var i = 0; i < lists.Count; i++)
            {
                if (collections[i] is not { } data) continue;
                foreach (var line in TextLines.Read(data.Bytes)) lists[i].Add(line);
            }
            if (names is not null)
                foreach (var line in TextLines.Read(names.Bytes)) nameList.Add(EkliKelime.kelimedenOlustur(line));
        }
        catch (Exception e)
        {
            log.Info("verileri almada hata");
            log.Info(e.StackTrace ?? "");
        }
    }
}
