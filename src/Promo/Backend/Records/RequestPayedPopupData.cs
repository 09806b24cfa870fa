/*
 * Carries the paid app's identity to the settings request; From leaves vip false.
 */
namespace Kastelo.DTO;

public sealed record RequestPayedPopupData(string? app_id, string? store_id, string? platform, bool vip = false)
{
    public static RequestPayedPopupData From(AppData app) => new(app.app_id, app.store_id, app.platform);
}
