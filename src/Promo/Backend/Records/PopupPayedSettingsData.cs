/*
 * Types the paid app's reply for PreloadService; the switch logic is inherited.
 */
namespace Kastelo.DTO;

public sealed class PopupPayedSettingsData : TrezzikGames.AdvertisementPlugin.DTO.ReleaseSwitch;
