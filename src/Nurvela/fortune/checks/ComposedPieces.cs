namespace Nurvela.Fortune.Checks;

/// <summary>
/// What a line shows across many readings, without composing each of them: a line's tokens outside the placeholders
/// are the same in every reading, and a token holding a placeholder can only show as many forms as there are
/// fills. Each distinct token is filled once per fill and remembered, so a collection of long lines read for every
/// sign and day costs a few thousand fills per distinct placeholder token, not millions of texts.
/// </summary>
public sealed class ComposedPieces(int falTipi, IReadOnlyList<PlaceholderWords> fills)
{
    private readonly Dictionary<string, string[]> forms = new(StringComparer.Ordinal);

    /// <summary>
    /// The pieces of text that <paramref name="line"/> shows after the header in any of the readings: its body as the
    /// fortune screen builds it (for a daily line the greeting and the lowered first letter), token by token, with each
    /// placeholder token in every form it takes. Forms still holding a bracket never reach a reader and are left out.
    /// </summary>
    public IEnumerable<string> Of(string line)
    {
        foreach (var token in LineWords.Tokens(FortuneAssembly.Body(falTipi, line)))
        {
            if (!token.Contains('<')) yield return token;
            else foreach (var form in Forms(token)) yield return form;
        }
    }

    private string[] Forms(string token)
    {
        if (forms.TryGetValue(token, out var known)) return known;
        var distinct = new HashSet<string>(StringComparer.Ordinal);
        foreach (var words in fills)
        {
            var filled = Placeholders.Replace(token, words);
            if (filled.AsSpan().IndexOfAny('<', '>') < 0) distinct.Add(filled);
        }
        return forms[token] = [.. distinct];
    }
}
