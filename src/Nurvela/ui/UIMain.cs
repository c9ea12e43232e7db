namespace Nurvela.Ui;

/// <summary>The main screen: birth-data entry and the reading buttons.</summary>
public sealed class UIMain : UIScreen;
