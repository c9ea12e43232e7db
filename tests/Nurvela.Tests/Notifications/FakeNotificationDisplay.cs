using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Tests.Notifications;

/// <summary>A notification server that is there or not, and remembers what it showed.</summary>
internal sealed class FakeNotificationDisplay(bool available) : INotificationDisplay
{
    public bool Available { get; } = available;

    public List<(string Title, string Text)> Shown { get; } = [];

    public void Show(string title, string text) => Shown.Add((title, text));
}
