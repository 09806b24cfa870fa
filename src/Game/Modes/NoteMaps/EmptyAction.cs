/*
 * Fills a zone that asks nothing, adding no behaviour to UserAction.
 */
namespace Tovin.Tunewick.Data;

public class EmptyAction : UserAction;
