namespace Nurvela.Fortune;

/// <summary>One replacement of the substitution: every occurrence of <see cref="Text"/> gives way to the value.</summary>
public sealed record Replacement(string Text, Func<PlaceholderWords, string> Value);
