using FarmShop.Game.Core;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The sender's component on "NotificationBehaviour": it shows the notifications whose time has come while the
/// game runs, once a second, and clears them all when the player returns.
/// </summary>
public class NotificationSender : AndroidNotificationSender
{
    /// <summary>Seconds between two looks at the schedule.</summary>
    public const float CheckInterval = 1f;

    private float sinceCheck;

    /// <summary>The player came back: everything sent before is cancelled (nothing, before any send).</summary>
    public static void NotificationSenderFocus() => ClearScheduled();

    /// <summary>Cancels everything sent, once at least one notification was sent in this run.</summary>
    public static void ClearScheduled()
    {
        if (initialized && sentNotifications is { Count: > 0 })
        {
            ResetChannel();
        }
    }

    /// <summary>Looks at the schedule once a second.</summary>
    protected internal override void Update()
    {
        sinceCheck += Engine.Timing.Time.UnscaledDeltaTime;
        if (sinceCheck < CheckInterval)
        {
            return;
        }

        sinceCheck = 0;
        Service?.ShowDue(TimeHelper.GetCurrentDateTime());
    }
}
