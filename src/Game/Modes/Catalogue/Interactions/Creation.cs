/*
 * Declares a type with no members of its own.
 */
namespace Tovin.Config;

public class Creation;
