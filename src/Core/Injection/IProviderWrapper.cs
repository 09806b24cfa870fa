namespace Injection;

/// <summary>The untyped face of a provider, so that providers of all types fit in one map.</summary>
internal interface IProviderWrapper
{
    object? GetObject(Container container);
}
