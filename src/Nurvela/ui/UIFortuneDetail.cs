namespace Nurvela.Ui;

/// <summary>The fortune screen: the reading, the sign/ascendant toggle, sharing.</summary>
public sealed class UIFortuneDetail : UIScreen;
