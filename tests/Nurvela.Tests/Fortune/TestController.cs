/*
 * Builds the GeneralController that other test classes reach through a static import. Create sets
 * up the controller on a headless host, and With calls it and then fills one sentence collection.
 */
using System.Text;
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

/// <summary>A controller on a headless scene, with the reading names, a date, and whatever sentences a test gives.</summary>
internal static class TestController
{
    public static (GeneralController Controller, CapturedLog Log) Create(DateTime date)
    {
        var host = new HeadlessHost();
        var gc = host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now));
        // The type names are part of the text hashed for a sentence, so they must be in place
        // before a reading is asked for.
        gc.falTipiList = [.. GeneralController.FalTipiNames];
        gc.currentDate = date;
        return (gc, host.Log);
    }

    public static GeneralController With(DateTime date, int falTipi, params string[] sentences)
    {
        var (gc, _) = Create(date);
        // One list is filled; asking the controller for another type finds that collection empty.
        // Types outside the four dated ones go to the birth-chart list.
        var list = falTipi switch
        {
            FalTipi.Gunluk => gc.gunlukCumleler,
            FalTipi.Haftalik => gc.haftalikCumleler,
            FalTipi.Aylik => gc.aylikCumleler,
            FalTipi.Yillik => gc.yillikCumleler,
            _ => gc.dogumHaritasiCumleler,
        };
        list.AddRange(sentences);
        return gc;
    }

    public static DateTime Day(int year, int month, int day) => new(year, month, day);

    public static TextAsset Asset(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));
}
