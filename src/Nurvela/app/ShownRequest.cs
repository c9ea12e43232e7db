namespace Nurvela.App;

/// <summary>
/// A composed request as the screens describe it: its type, the two signs' positions, its day and the birth
/// moment as the drop-downs give it (a day the month does not have stays as chosen).
/// </summary>
public readonly record struct ShownRequest(int FalTipi, int Burc, int Yukselen, DateTime Date,
    (int Year, int Month, int Day, int Hour, int Minute) Birth);
