using Nurvela.App;
using Nurvela.Engine;

namespace Nurvela.Notifications;

/// <summary>Delivers, once per frame, the notifications that this running app has to deliver itself.</summary>
public sealed class NotificationDelivery : Component
{
    public IDueDelivery center = null!;
    public GeneralController controller = null!;

    public override void Update() => center.DeliverDue((_, text) => controller.ShowNotice(text));
}
