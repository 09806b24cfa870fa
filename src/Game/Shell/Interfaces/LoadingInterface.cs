/*
 * Gives one layout its own type, with Interface's behaviour unchanged.
 */
namespace Tovin.UI;

public sealed class LoadingInterface : Interface;
