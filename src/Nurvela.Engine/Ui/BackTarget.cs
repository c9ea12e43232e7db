namespace Nurvela.Engine.Ui;

/// <summary>
/// Carries a back action for what has no widget of its own to carry it, such as a whole screen: it draws nothing
/// and the pointer passes through it, so only the back key knows it is there.
/// </summary>
public sealed class BackTarget : Widget;
