/*
 * Pairs two strings, and two instances are equal when both match.
 */
namespace Tovin.UI;

public record ObjectInfo(string Name, string OriginalScene);
