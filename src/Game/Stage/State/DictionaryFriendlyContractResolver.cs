using Newtonsoft.Json.Serialization;

/// <summary>Names members in camel case and writes a dictionary as an array of key and value pairs.</summary>
public class DictionaryFriendlyContractResolver : CamelCasePropertyNamesContractResolver
{
    protected override JsonContract CreateContract(Type objectType) =>
        IsDictionary(objectType) || objectType.GetInterfaces().Any(IsDictionary)
            ? CreateArrayContract(objectType)
            : base.CreateContract(objectType);

    private static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IDictionary<,>);
}
