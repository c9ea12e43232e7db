namespace Nurvela.Sky;

/// <summary>One day of the lunar calendar: the Moon at local noon and the principal phase that falls on the day, if any.</summary>
public readonly record struct LunarDay(DateTime Date, MoonLight Moon, LunarPhase? Phase);
