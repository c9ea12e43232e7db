using System.Reflection;

namespace Nurvela.Fortune;

/// <summary>The data files that travel inside the assembly, read as lines like every data file.</summary>
public static class EmbeddedData
{
    /// <summary>The lines of <paramref name="file"/> of the data folder as the assembly carries it.</summary>
    public static IReadOnlyList<string> Lines(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Nurvela.data." + file)
            ?? throw new InvalidOperationException($"The assembly lacks {file}.");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return [.. TextLines.Read(memory.ToArray())];
    }
}
