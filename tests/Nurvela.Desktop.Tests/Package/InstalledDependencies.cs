using System.Text.RegularExpressions;

namespace Nurvela.Desktop.Tests.Package;

/// <summary>This machine's installed Debian packages: which one holds a file, and what a Depends field brings along.</summary>
internal static class InstalledDependencies
{
    private static readonly Lazy<(Dictionary<string, string[]> Needs, Dictionary<string, List<string>> Providers)> Installed = new(Read);

    /// <summary>The package that installed <paramref name="file"/>, or null; a merged /usr is looked up under both names.</summary>
    public static string? Owner(string file)
    {
        foreach (var name in new[] { file, Regex.Replace(file, "^/usr/lib/", "/lib/"), Regex.Replace(file, "^/lib/", "/usr/lib/") }.Distinct())
        {
            try
            {
                var owner = BuiltPackage.Tool("dpkg-query", "--search", name).Split('\n')[0];
                return owner[..owner.IndexOf(':', StringComparison.Ordinal)].Split(',')[0].Trim();
            }
            catch (Xunit.Sdk.XunitException)
            {
                // Not known under this name; the next one may be.
            }
        }
        return null;
    }

    /// <summary>Every installed package that <paramref name="depends"/> pulls in, directly or through others, each alternative counted.</summary>
    public static HashSet<string> Closure(string depends)
    {
        var (needs, providers) = Installed.Value;
        var reached = new HashSet<string>(StringComparer.Ordinal);
        var waiting = new Stack<string>(Names(depends));
        while (waiting.TryPop(out var name))
        {
            foreach (var package in providers.GetValueOrDefault(name, []).Append(name))
            {
                if (!needs.ContainsKey(package) || !reached.Add(package)) continue;
                foreach (var next in needs[package]) waiting.Push(next);
            }
        }
        return reached;
    }

    private static (Dictionary<string, string[]>, Dictionary<string, List<string>>) Read()
    {
        var needs = new Dictionary<string, string[]>(StringComparer.Ordinal);
        var providers = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var listing = BuiltPackage.Tool("dpkg-query", "--show", "--showformat", "${Package}\t${db:Status-Abbrev}\t${Depends}, ${Pre-Depends}\t${Provides}\n");
        foreach (var fields in listing.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t')))
        {
            if (!fields[1].StartsWith("ii", StringComparison.Ordinal)) continue;
            needs[fields[0]] = [.. needs.GetValueOrDefault(fields[0], []), .. Names(fields[2])];
            foreach (var provided in Names(fields[3]))
            {
                if (!providers.TryGetValue(provided, out var list)) providers[provided] = list = [];
                list.Add(fields[0]);
            }
        }
        return (needs, providers);
    }

    // Package names of a relationship field: versions, architectures and the split into alternatives dropped.
    private static IEnumerable<string> Names(string field) =>
        field.Split([',', '|'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(part => Regex.Replace(part, @"\s*\(.*?\)|:\S+", "").Trim())
            .Where(name => name.Length > 0);
}
