/*
 * Signals failed registrations lookups and bad paths; NoSuchNode keeps the missing-node message
 * uniform.
 */
namespace Injection;

public class ContainerException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    internal static ContainerException NoSuchNode(string path) => new($"Can't find game object \"{path}\"");
}
