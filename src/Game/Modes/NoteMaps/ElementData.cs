/*
 * Holds one element's four actions, each empty until replaced.
 */
namespace Tovin.Tunewick.Data;

public class ElementData
{
    public UserAction[] Actions { get; set; } =
        [new EmptyAction(), new EmptyAction(), new EmptyAction(), new EmptyAction()];
}
