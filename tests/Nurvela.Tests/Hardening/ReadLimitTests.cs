using System.Diagnostics;
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Settings;
using Nurvela.Tests.App;
using Nurvela.Ui;

namespace Nurvela.Tests.Hardening;

/// <summary>
/// The app's files replaced by things that are no small regular file: a FIFO (reading one blocks until a writer
/// comes), a link to /dev/zero (reading never ends), a file past its limit. Each is refused by name, quickly.
/// </summary>
[Collection("StaticState")]
public sealed class ReadLimitTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    public enum Shape { Fifo, DevZero, TooLarge }

    private void Plant(string name, Shape shape, long limit)
    {
        var path = folder.File(name);
        switch (shape)
        {
            case Shape.Fifo:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case Shape.DevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Shape.TooLarge:
                using (var file = File.Create(path)) file.SetLength(limit + 1);
                break;
        }
    }

    /// <summary>Runs <paramref name="action"/> with a deadline, so a read that blocks fails the test instead of hanging it.</summary>
    private static T Within<T>(Func<T> action)
    {
        var task = Task.Run(action);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "the read did not return");
        return task.Result;
    }

    public static TheoryData<Shape> Shapes() => [Shape.Fifo, Shape.DevZero, Shape.TooLarge];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_save_file_that_is_no_small_regular_file_counts_as_none(Shape shape)
    {
        Plant("save.dat", shape, GeneralController.SaveFileLimit);

        using var app = Within(() => AppHarness.Create(folder.Path));

        Assert.Equal(UIScreenController.MainScreenId, app.CurrentScreen);
        Assert.Contains(app.Host.Log.Messages(LogLevel.Warning), m => m.Contains("save.dat", StringComparison.Ordinal));
        // Only a regular file of our own is kept aside; a pipe or a device is left where it is.
        Assert.Equal(shape == Shape.TooLarge ? 1 : 0, AtomicFile.KeptAside(folder.File("save.dat")).Count);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_settings_file_that_is_no_small_regular_file_gives_the_defaults(Shape shape)
    {
        Plant(AppSettingsLoader.FileName, shape, AppSettingsLoader.FileLimit);
        var log = new CapturedLog();

        var settings = Within(() => AppSettingsLoader.Load(folder.Path, log));

        Assert.Equal(new AppSettings(), settings);
        Assert.Contains(AppSettingsLoader.FileName, Assert.Single(log.Entries).Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_sentence_file_that_is_no_small_regular_file_is_reported_and_treated_as_absent(Shape shape)
    {
        Plant(SentenceFiles.Gunluk, shape, FolderTextAssets.FileLimit);
        var log = new CapturedLog();

        var composer = Within(() => ReadingComposer.Load(new FolderTextAssets(folder.Path, log), log));

        Assert.Empty(composer.Sentences(FalTipi.Gunluk));
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains(SentenceFiles.Gunluk, error, StringComparison.Ordinal);
        if (shape == Shape.TooLarge) Assert.Contains("32 MiB", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_past_the_limit_is_left_out_and_reported_and_the_others_load()
    {
        File.WriteAllText(folder.File(SentenceFiles.Gunluk), "Birinci.\n" + new string('a', SentenceData.LineLimit + 1) + "\nÜçüncü.\n");
        var log = new CapturedLog();

        var composer = ReadingComposer.Load(new FolderTextAssets(folder.Path, log), log);

        Assert.Equal(["Birinci.", "Üçüncü."], composer.Sentences(FalTipi.Gunluk));
        Assert.StartsWith("[TextData] gunluk.txt:2:", Assert.Single(log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
    }
}
