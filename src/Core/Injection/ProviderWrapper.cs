/*
 * Adapts a typed provider to IProviderWrapper; value types get boxed on each call.
 */
using Injection.Providers;

namespace Injection;

internal sealed class ProviderWrapper<T>(IObjectProvider<T> provider) : IProviderWrapper
{
    private readonly IObjectProvider<T> _provider = provider;

    public object? GetObject(Container container) => _provider.GetObject(container);
}
