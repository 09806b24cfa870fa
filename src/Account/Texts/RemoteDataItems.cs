namespace QuillorAPI.Utility;

/// <summary>A table of texts by row key and column name.</summary>
public sealed class RemoteDataItems
{
    private readonly Dictionary<string, Dictionary<string, string>> _keyRemDatas = [];

    public IReadOnlyDictionary<string, Dictionary<string, string>> Data => _keyRemDatas;

    /// <exception cref="ArgumentException">There is such a row already.</exception>
    public void Add(string key, Dictionary<string, string> keyValuePair) => _keyRemDatas.Add(key, keyValuePair);
}
