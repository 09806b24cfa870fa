/*
 * Adds look-ups, updates and text output to Dictionary. Two methods have a second overload for
 * dictionaries of lists, which the compiler picks by the argument types; MultiValueDictionary.Add
 * relies on the appending one.
 */
namespace Tovin.Generic.Extensions;

public static class DictionaryExtensions
{
    /// <summary>Takes the value out of the dictionary.</summary>
    public static T2 Fetch<T1, T2>(this Dictionary<T1, T2> dict, T1 key) where T1 : notnull
    {
        // A missing key throws KeyNotFoundException here, before anything is removed.
        var value = dict[key];
        dict.Remove(key);
        return value;
    }

    /// <summary>
    /// Searches the entries one by one, so it slows down as the dictionary grows. If several keys
    /// hold the value, the first one met is returned.
    /// </summary>
    public static TKey GetKeyByValue<TKey, TValue>(this Dictionary<TKey, TValue> dict, TValue value)
        where TKey : notnull =>
        dict.ContainsValue(value)
            ? dict.First(entry => Equals(entry.Value, value)).Key
            : throw new KeyNotFoundException($"Just kidding, value is not found: {value}");

    /// <summary>
    /// Replaces the old value, including a whole list when newValue is itself a list.
    /// </summary>
    public static void ModifyOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> dict, TKey newKey, TValue newValue)
        where TKey : notnull =>
        dict[newKey] = newValue;

    /// <summary>Appends to the key's list, starting one if there is none.</summary>
    public static void ModifyOrAdd<TKey, TValue>(this Dictionary<TKey, List<TValue>> dict, TKey newKey, TValue newValue)
        where TKey : notnull =>
        (dict[newKey] = dict.GetValueOrDefault(newKey) ?? []).Add(newValue);

    public static string ShowAsString<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull =>
        source.Select(entry => $"('{entry.Key}', '{entry.Value}')").ShowAsString(", ", "[", "]");

    /// <summary>
    /// Turns the lists into text first, since a list placed straight in the other overload's string
    /// would show its type name.
    /// </summary>
    public static string ShowAsString<TKey, TValue>(this Dictionary<TKey, List<TValue>> source) where TKey : notnull =>
        source.ToDictionary(entry => entry.Key, entry => entry.Value.ShowAsString()).ShowAsString();
}
