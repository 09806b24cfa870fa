/*
 * Pairs a part's identity with its state, which record equality compares by reference.
 */
namespace Tovin.State;

public record FullObjectState(UniqueId UniqueId, ObjectState State);
