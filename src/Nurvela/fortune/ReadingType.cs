namespace Nurvela.Fortune;

/// <summary>
/// One kind of reading: its <c>falTipi</c> number, the name the user sees (also part of every selection key), the
/// sentence file it draws from, the period key of a date, and whether the text opens with the greeting.
/// </summary>
public sealed record ReadingType(int Id, string Name, string File, Func<DateTime, string> PeriodKey, bool Greets);
