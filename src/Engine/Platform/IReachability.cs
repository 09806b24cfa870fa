/*
 * Answers whether there is a connection when asked; no event announces a change.
 */
namespace Tovin.Engine;

public interface IReachability
{
    bool IsReachable { get; }
}
