
namespace Nurvela.Notifications;

/// <summary>One notification waiting for its time: a unique name, the moment it is due, and what it says.</summary>
public sealed record ScheduledNotification(string Name, DateTimeOffset Due, string Title, string Text);
