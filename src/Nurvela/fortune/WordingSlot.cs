namespace Nurvela.Fortune;

/// <summary>A slot of a wording: its name, its case ("" for the bare word), where it begins and how long it is.</summary>
public sealed record WordingSlot(string Slot, string Case, int Index, int Length);
