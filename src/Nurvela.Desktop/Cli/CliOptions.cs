namespace Nurvela.Desktop.Cli;

/// <summary>The options that several verbs share.</summary>
internal static class CliOptions
{
    /// <summary>
    /// The folder of sentence collections. It was called --data-dir, which elsewhere names the folder of the save
    /// file; the old name still works for now.
    /// </summary>
    public static CliOption Texts() => CliOption.Text("--texts",
        "Folder with the sentence files (gunluk.txt and the rest); the shipped ones by default. "
            + "--data-dir is the old name of this option and will be removed",
        helpName: "DIR", aliases: "--data-dir");
}
