/*
 * Gives the inherited app settings a type of their own, adding no members.
 */
namespace Kastelo.DTO;

public sealed class PopupPayedConfigsData : AppSettingsData;
