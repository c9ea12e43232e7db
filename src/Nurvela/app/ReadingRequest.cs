using Nurvela.Astro;
using Nurvela.Sky;

namespace Nurvela.App;

/// <summary>
/// What a reading is asked for: the reading type, the day it is composed for, the birth moment and place, the
/// sun sign and the ascendant. A value: the main screen's entry and the people code make new ones, nobody
/// changes one.
/// </summary>
public sealed record ReadingRequest(int FalTipi, DateTime Date, BirthMoment Birth, Province? Place, Sign Burc, Sign Yukselen);
