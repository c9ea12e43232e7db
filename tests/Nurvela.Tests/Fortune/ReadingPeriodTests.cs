/*
 * Checks the Turkish wording that names a reading's period, first alone as a caption and then
 * inside the heading of a shared reading. Each row pairs a reading type with the exact text
 * expected. The birth-chart rows take their text from Birth and ignore the date, while the other
 * rows depend on the date.
 */
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

public sealed class ReadingPeriodTests
{
    /// <summary>
    /// Order is year, month, day, hour, minute: the values 3, 5, 7, 5 must come out as "5 Mart" and
    /// "07:05", zero-padded in the time.
    /// </summary>
    private static readonly (int, int, int, int, int) Birth = (1990, 3, 5, 7, 5);

    [Theory]
    // Inside one month, across a month, across a year, on the calendar's last day.
    [InlineData(FalTipi.Gunluk, "2026-12-23", "23 Aralık 2026, Çarşamba")]
    [InlineData(FalTipi.Gunluk, "2027-01-01", "1 Ocak 2027, Cuma")]
    [InlineData(FalTipi.Haftalik, "2026-12-23", "21–27 Aralık haftası")]
    [InlineData(FalTipi.Haftalik, "2026-12-01", "30 Kasım – 6 Aralık haftası")]
    [InlineData(FalTipi.Haftalik, "2026-12-31", "28 Aralık 2026 – 3 Ocak 2027 haftası")]
    [InlineData(FalTipi.Haftalik, "2027-01-03", "28 Aralık 2026 – 3 Ocak 2027 haftası")]
    [InlineData(FalTipi.Haftalik, "9999-12-31", "27–31 Aralık haftası")]
    [InlineData(FalTipi.Aylik, "2026-11-30", "Kasım 2026")]
    [InlineData(FalTipi.Aylik, "2027-01-01", "Ocak 2027")]
    [InlineData(FalTipi.Yillik, "2026-12-31", "2026")]
    [InlineData(FalTipi.Yillik, "2027-01-01", "2027")]
    [InlineData(FalTipi.DogumHaritasi, "2026-12-23", "5 Mart 1990, 07:05")]
    public void The_caption_names_the_period_the_reading_covers(int falTipi, string date, string caption)
    {
        using var culture = new App.CultureScope("tr-TR");

        // The row's date is parsed with the invariant culture, so the Turkish scope above bears on
        // the caption alone.
        Assert.Equal(caption, ReadingPeriod.Caption(falTipi, DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture), Birth));
    }

    [Theory]
    [InlineData(FalTipi.Gunluk, "Günlük Yorum · Boğa · 23 Aralık 2026, Çarşamba · Nurvela")]
    [InlineData(FalTipi.Haftalik, "Haftalık Yorum · Boğa · 21–27 Aralık haftası · Nurvela")]
    [InlineData(FalTipi.Aylik, "Aylık Yorum · Boğa · Aralık 2026 · Nurvela")]
    [InlineData(FalTipi.Yillik, "Yıllık Yorum · Boğa · 2026 · Nurvela")]
    [InlineData(FalTipi.DogumHaritasi, "Doğum Haritası · 5 Mart 1990, 07:05 · Nurvela")]
    public void A_shared_reading_opens_with_its_type_sign_period_and_the_app(int falTipi, string heading)
    {
        var shared = Nurvela.Ads.ShareController.SharedText(ReadingPeriod.ShareHeading(falTipi, "Boğa", new DateTime(2026, 12, 23), Birth), "Metin.");

        // Splitting on '\n' alone also pins the line break: a "\r\n" would leave '\r' on the
        // heading and fail.
        Assert.Equal([heading, "", "Metin."], shared.Split('\n'));
    }
}
