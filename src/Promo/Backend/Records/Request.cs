/*
 * Serves as the request type that AdsAppAPI hands to its generic base.
 */
namespace Kastelo.DTO;

public sealed class Request : TrezzikGames.AdvertisementPlugin.DTO.Request;
