using Tovin.Generic.Extensions;

/// <summary>Whole text files by path. Only <see cref="CreateFile"/> makes one; the rest need it to be there.</summary>
public static class FileManager
{
    private static string? currentPath;

    public static void ValidateFileName(string? fileName) => Require(GetFileNameIsValid(fileName), "Invalid file name");

    public static void ValidateFileExists(string fileName) => Require(GetFileExists(fileName), "File does not exist");

    public static void ValidateFileDoesNotExist(string fileName) =>
        Require(!GetFileExists(fileName), "File already exists");

    public static bool GetFileNameIsValid(string? fileName) => fileName.IsNotEmpty();

    public static string GetPersistentDataPath() => World.Current.Host.DataFolder;

    public static string? GetCurrentPath() => currentPath;

    public static void SetCurrentPath(string? path) => currentPath = path;

    /// <summary>No separator is put in between.</summary>
    public static string GetRelativeFilePath(string fileName) => currentPath + fileName;

    public static void CreateFile(string fileName)
    {
        ValidateFileDoesNotExist(fileName);
        new FileInfo(fileName).Directory?.Create();
        File.WriteAllText(fileName, "");
    }

    public static void CreateDirectory(string directoryName) => Directory.CreateDirectory(directoryName);

    public static void DeleteDirectory(string pathDirectory)
    {
        if (GetDirectoryExists(pathDirectory))
        {
            Directory.Delete(pathDirectory, recursive: true);
        }
    }

    public static bool GetDirectoryExists(string? directoryName) => Directory.Exists(directoryName);

    public static void DeleteFile(string fileName) => File.Delete(Existing(fileName));

    public static bool GetFileExists(string fileName)
    {
        ValidateFileName(fileName);
        return File.Exists(fileName);
    }

    public static string GetFileContents(string fileName) => File.ReadAllText(Existing(fileName));

    public static void SetFileContents(string fileName, string fileContentsNew) =>
        File.WriteAllText(Existing(fileName), fileContentsNew);

    public static void AppendFileContents(string fileName, string fileContentsNew) =>
        SetFileContents(fileName, GetFileContents(fileName) + fileContentsNew);

    public static void PrependFileContents(string fileName, string fileContentsNew) =>
        SetFileContents(fileName, fileContentsNew + GetFileContents(fileName));

    public static void TruncateFileContents(string fileName) => SetFileContents(fileName, "");

    private static string Existing(string fileName)
    {
        ValidateFileExists(fileName);
        return fileName;
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new Exception(message);
        }
    }
}
