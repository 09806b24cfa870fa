/*
 * Adds a type of its own to Interface, nothing more.
 */
namespace Tovin.UI;

public sealed class HeadphonesInterface : Interface;
