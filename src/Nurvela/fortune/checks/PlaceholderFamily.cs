namespace Nurvela.Fortune.Checks;

/// <summary>The placeholders that name a time shorter than a reading's period.</summary>
[Flags]
public enum PlaceholderFamily
{
    None = 0,
    /// <summary><c>&lt;haftaBugunu…&gt;</c>: the day the text is read.</summary>
    Weekday = 1,
    /// <summary><c>&lt;hafta…&gt;</c>: the week the text is read in.</summary>
    Week = 2,
    /// <summary><c>&lt;ay…&gt;</c>, <c>&lt;gecenAy…&gt;</c>, <c>&lt;sonrakiAy…&gt;</c>: the month and its neighbours.</summary>
    Month = 4,
}
