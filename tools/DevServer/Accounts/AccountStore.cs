/*
 * Keeps accounts in memory and mirrors each to a JSON file named after its Id. The folder is read
 * once, at construction; lookups then use the dictionary, and Put and Delete change the disk first
 * and memory second. It does no locking, so callers must take turns, as AccountEndpoints does with
 * its lock.
 */
using System.Text.Json;

namespace Tovin.DevServer;

/// <summary>The accounts, one file each.</summary>
internal sealed class AccountStore(string folder)
{
    /// <summary>
    /// Leftover ".json.new" files do not match the pattern and are ignored.
    /// </summary>
    private readonly Dictionary<string, Account> _accounts =
        Directory.CreateDirectory(folder).EnumerateFiles("*.json").Select(Read).ToDictionary(account => account.Id);

    public Account? Find(string id) => _accounts.GetValueOrDefault(id);

    public Account? Find(string phone, string app) =>
        _accounts.Values.FirstOrDefault(account => account.Phone == phone && account.App == app);

    public void Put(Account account)
    {
        var path = PathOf(account);
        // Writing aside and then moving means that an interrupted write leaves the old file whole.
        // If either step throws, memory keeps the old account too.
        File.WriteAllText($"{path}.new", JsonSerializer.Serialize(account));
        File.Move($"{path}.new", path, overwrite: true);
        _accounts[account.Id] = account;
    }

    public void Delete(Account account)
    {
        File.Delete(PathOf(account));
        _accounts.Remove(account.Id);
    }

    private static Account Read(FileInfo file)
    {
        try
        {
            // A file holding just the JSON word null deserializes to null.
            return JsonSerializer.Deserialize<Account>(File.ReadAllText(file.FullName))
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file.FullName} is not an account: {error.Message}");
        }
    }

    private string PathOf(Account account) => Path.Combine(folder, $"{account.Id}.json");
}
