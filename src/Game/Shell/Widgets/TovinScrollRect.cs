/*
 * Gives ScrollView a type of its own, with no added behaviour.
 */
namespace Tovin.UI;

public sealed class TovinScrollRect : ScrollView;
