/*
 * Adds a distinct component type with the base controller's behaviour unchanged.
 */
namespace Tovin.Manipulation.Controllers;

public class SolventController : InteractiveObjectController;
