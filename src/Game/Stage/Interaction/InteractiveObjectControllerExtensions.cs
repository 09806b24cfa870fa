namespace Tovin.Manipulation.Controllers;

public static class InteractiveObjectControllerExtensions
{
    /// <summary>The components under a controller, without those that belong to a controller nested in it.</summary>
    public static IEnumerable<T> GetIOControllerChildrens<T>(this InteractiveObjectController controller)
        where T : Component =>
        controller.GetAllInChildren<T>().Where(part => part.GetInParents<InteractiveObjectController>() == controller);
}
