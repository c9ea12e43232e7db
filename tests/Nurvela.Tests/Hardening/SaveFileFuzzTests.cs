/*
 * Feeds a stream of damaged records through one GeneralController, all at the same path in one
 * scratch folder. Each round writes a file, loads it, checks whether it was set aside or left in
 * place, and saves again, so every load follows a complete save. The rounds build on each other,
 * since the copies kept aside pile up until their limit.
 */
using System.Text;
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Hardening;

/// <summary>
/// Damaged save files by the hundred: a valid record cut short, with bytes flipped, inserted or dropped, or
/// replaced by noise. Loading never throws; what it cannot read it keeps aside byte for byte, and the next
/// save writes a whole record.
/// </summary>
public sealed class SaveFileFuzzTests
{
    /// <summary>
    /// Twelve properties, the number each saved record is counted against below.
    /// </summary>
    private const string Valid =
        """{"dogumYili":29,"dogumAyi":2,"dogumGunu":6,"dogumSaati":14,"dogumDakikasi":5,"falTipi":0,"timeToShowFortune":"12/22/2026 10:02:00","state":0,"viewCount":3,"backgroundIndex":1,"burc":4,"yukselen":7}""";

    private static IEnumerable<byte[]> Damaged(int count)
    {
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(61803);
        var valid = Encoding.UTF8.GetBytes(Valid);
        for (var i = 0; i < count; i++)
        {
            var bytes = valid.ToList();
            switch (i % 5)
            {
                case 0:
                    // The length drawn is below the full one, so at least the closing brace is
                    // lost; it can also be 0, an empty file.
                    bytes = bytes.Take(random.Next(bytes.Count)).ToList();
                    break;
                case 1:
                    // One to three bytes are overwritten. The result may still be a readable
                    // record, for example when a digit becomes another digit.
                    for (var k = random.Next(1, 4); k > 0; k--) bytes[random.Next(bytes.Count)] = (byte)random.Next(256);
                    break;
                case 2:
                    bytes.Insert(random.Next(bytes.Count), (byte)random.Next(256));
                    break;
                case 3:
                    bytes.RemoveAt(random.Next(bytes.Count));
                    break;
                default:
                    var noise = new byte[random.Next(0, 300)];
                    random.NextBytes(noise);
                    bytes = [.. noise];
                    break;
            }
            yield return [.. bytes];
        }
    }

    [Fact]
    public void Five_hundred_damaged_files_never_throw_and_every_unreadable_one_is_kept_byte_for_byte()
    {
        using var folder = new ScratchFolder();
        var host = new HeadlessHost(dataFolder: folder.Path);
        var gc = host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now));
        var save = folder.File("save.dat");
        var unreadable = 0;

        foreach (var bytes in Damaged(500))
        {
            File.WriteAllBytes(save, bytes);
            // Counted before loading, because a refused file adds one copy only while the limit is
            // not reached.
            var before = AtomicFile.KeptAside(save).Count;

            var loaded = gc.LoadHistoryState();

            if (loaded is null)
            {
                unreadable++;
                Assert.False(File.Exists(save));
                // The newest copy is expected first in the list.
                Assert.Equal(bytes, File.ReadAllBytes(AtomicFile.KeptAside(save)[0]));
                Assert.Equal(Math.Min(before + 1, AtomicFile.KeptAsideCopies), AtomicFile.KeptAside(save).Count);
            }
            else
            {
                Assert.True(File.Exists(save));
            }
            // Saves what was read, or a blank state after a refusal; either way the file must then
            // hold the full set of properties.
            gc.SaveHistoryState(loaded ?? new HistoryState());
            using var reread = System.Text.Json.JsonDocument.Parse(File.ReadAllText(save));
            Assert.Equal(12, reread.RootElement.EnumerateObject().Count());
            host.Clock.Advance(1);
        }
        // The cut and the noise files are 100 each, which gives the lower bound; damage of the
        // other kinds may leave a record readable.
        Assert.InRange(unreadable, 200, 500);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }
}
