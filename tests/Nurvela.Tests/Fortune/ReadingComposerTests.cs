/*
 * Holds ReadingComposer to the results of the controller, which acts as the reference. The large
 * comparison loads the same data folder into both and walks through days, reading types and signs.
 * The controller reads its date from currentDate, which must be set before each day's calls,
 * whereas the composer receives the day as an argument. Other tests cover parallel use of one
 * composer, readings that cannot be composed, and the lists it exposes.
 */
using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

/// <summary>The composer gives what the controller's operations give, from any thread.</summary>
public class ReadingComposerTests
{
    /// <summary>
    /// The folder is resolved from the test program's directory, so the result does not depend on
    /// the current working directory.
    /// </summary>
    private static readonly string ShippedData = Path.Combine(AppContext.BaseDirectory, "data");

    private static ReadingComposer Shipped() => ReadingComposer.Load(new FolderTextAssets(ShippedData, new CapturedLog()), new CapturedLog());

    private static IEnumerable<DateTime> Days(int fromYear, int years)
    {
        for (var day = new DateTime(fromYear, 1, 1); day.Year < fromYear + years; day = day.AddDays(1)) yield return day;
    }

    [Fact]
    public void Every_sign_type_and_day_of_two_years_composes_as_the_controller_does()
    {
        var composer = Shipped();
        var (gc, log) = Create(Day(2026, 1, 1));
        gc.SetTextDataFrom(new FolderTextAssets(ShippedData, log));
        gc.LoadTextData();
        // Without this check, missing data would make both sides return the same unavailable
        // message and the comparison would pass without testing anything.
        Assert.NotEmpty(composer.Sentences(FalTipi.Gunluk));

        var compared = 0;
        foreach (var day in Days(2026, 2))
        {
            gc.currentDate = day;
            foreach (var type in ReadingTypes.Periodic)
                foreach (var sign in BurcHelper.burclar)
                {
                    Assert.Equal(gc.FaliHazirla(type.Id, sign, false), composer.Compose(type.Id, sign, false, day));
                    Assert.Equal(gc.FaliHazirla(type.Id, sign, true), composer.Compose(type.Id, sign, true, day));
                    Assert.Equal(gc.GetFalBaseText(type.Id, sign), composer.BaseText(type.Id, sign, day));
                    compared++;
                }
        }
        // Two years of 365 days, four types and twelve signs give 35040 combinations. The count
        // guards against a loop that runs short.
        Assert.Equal(730 * 4 * 12, compared);
        foreach (var (year, month, dayOfMonth, hour, minute) in new[] { (1990, 3, 5, 7, 5), (2001, 11, 1, 0, 0), (1950, 12, 31, 23, 59) })
            Assert.Equal(gc.DogumHaritasiHazirla(year, month, dayOfMonth, hour, minute), composer.BirthChart(year, month, dayOfMonth, hour, minute));
        // An empty log shows that the controller found its data and composed without falling back
        // to a message.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Eight_threads_at_once_compose_what_one_thread_does()
    {
        var composer = Shipped();
        var jobs = (from day in Days(2026, 1)
                    from type in ReadingTypes.Periodic
                    from sign in BurcHelper.burclar
                    select (day, type.Id, sign)).ToArray();
        // The sequential results come first and serve as the expected values for the same composer
        // under parallel use.
        var alone = jobs.Select(j => composer.Compose(j.Id, j.sign, false, j.day)).ToArray();

        var together = new string[jobs.Length];
        // Up to eight jobs run at once. Each writes only to its own index, so the array needs no
        // lock and keeps the order of the sequential one.
        Parallel.For(0, jobs.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i => together[i] = composer.Compose(jobs[i].Id, jobs[i].sign, false, jobs[i].day));

        Assert.Equal(alone, together);
    }

    /// <summary>
    /// Types 4 and 7 have no sign reading at all, while the weekly type is valid but lacks its
    /// file. The returned message is the same; only the log tells the causes apart.
    /// </summary>
    [Theory]
    [InlineData(FalTipi.DogumHaritasi, "There is no sign reading of type 4.")]
    [InlineData(7, "There is no sign reading of type 7.")]
    [InlineData(FalTipi.Haftalik, "No sentences for \"Haftalık Yorum\": the data file haftalik.txt is missing or empty.")]
    public void A_reading_that_cannot_be_composed_gives_the_message_and_names_the_cause(int falTipi, string logged)
    {
        var log = new CapturedLog();
        // Only the daily file is supplied. Loading shares this log, and the single entry expected
        // below means that missing files are reported on use, not on loading.
        var composer = ReadingComposer.Load(new MemoryTextAssets().Add(SentenceFiles.Gunluk, "Bugün güzel."u8.ToArray()), log);

        Assert.Equal(FortuneAssembly.UnavailableMessage, composer.Compose(falTipi, "Koç", false, Day(2026, 5, 13)));
        Assert.Equal("[ReadingComposer] " + logged, Assert.Single(log.Entries).Message);
    }

    [Fact]
    public void A_loaded_composer_keeps_its_own_copies()
    {
        var composer = ReadingComposer.Load(new MemoryTextAssets().Add(SentenceFiles.Gunluk, "Bir.\nİki.\n"u8.ToArray()), new CapturedLog());

        Assert.Equal(["Bir.", "İki."], composer.Sentences(FalTipi.Gunluk));
        // The list handed out must not be castable to List<string>, through which a caller could
        // change the composer's sentences.
        Assert.False(composer.Sentences(FalTipi.Gunluk) is List<string>);
        // An unknown type gives an empty list rather than null or an exception.
        Assert.Empty(composer.Sentences(99));
    }
}
