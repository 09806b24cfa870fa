/*
 * Types the backend's replies, which the extension methods in Replies check and parse.
 */
namespace Kastelo.DTO;

public sealed class Response : TrezzikGames.AdvertisementPlugin.DTO.Response;
