/*
 * Gives spine actions their own type, with UserAction's behaviour unchanged.
 */
namespace Tovin.Tunewick.Data;

public class SpineUserAction : UserAction;
