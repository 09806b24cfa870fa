/*
 * Gives animation errors a type that callers can catch separately.
 */
namespace Tovin.Engine.AnimationUtils;

public class AnimationException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
