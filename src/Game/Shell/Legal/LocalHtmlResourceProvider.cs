namespace TovinSupport;

/// <summary>The legal pages that ship with the game, in the system's language.</summary>
public sealed class LocalHtmlResourceProvider
{
    private const string Root = "data/TovinSupport";

    public static string LocalizedResourseName => World.Current.Host.SystemLanguage switch
    {
        "ru" => "ru.html",
        "es" => "es.html",
        _ => "en.html",
    };

    public string GetPrivacyPolicyUrl() => new Uri(GeneratePath("PrivacyPolicy")).AbsoluteUri;

    public string GetUserAgreementUrl() => new Uri(GeneratePath("UserAgreement")).AbsoluteUri;

    /// <summary>The page's path on disk. Assets that are not plain files are copied to the data folder first.</summary>
    public string GeneratePath(string folderName)
    {
        var host = World.Current.Host;
        var source = $"{Root}/{folderName}/{LocalizedResourseName}";
        if (host.Assets is AssetFolder folder)
        {
            return Path.GetFullPath(folder.Root.CombinePathWith(source));
        }

        var target = Directory.CreateDirectory(host.DataFolder.CombinePathWith(folderName))
            .FullName.CombinePathWith(LocalizedResourseName);
        File.WriteAllText(target, host.Assets.ReadText(source) ?? throw new FileNotFoundException(null, source));
        return target;
    }
}
