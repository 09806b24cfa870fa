using Injection.Providers;

namespace Injection;

internal sealed class ProviderWrapper<T>(IObjectProvider<T> provider) : IProviderWrapper
{
    public object? GetObject(Container container) => provider.GetObject(container);
}
