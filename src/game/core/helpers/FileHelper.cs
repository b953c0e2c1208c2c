using System.Text;

namespace SixthSlice.Game.Core.Helpers;

/// <summary>Names, reads and writes the game's own files, all of which are in the player's data folder.</summary>
public static class FileHelper
{
    /// <summary>The absolute path of a file in the data folder.</summary>
    public static string GetWritablePath(string relativeFilePath) =>
        Files.Folder + Path.DirectorySeparatorChar + relativeFilePath;

    /// <summary>A file's bytes; null when there is no path or no such file.</summary>
    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath) =>
        string.IsNullOrEmpty(filePath) ? null : Files.ReadBytes(Locate(filePath, isAbsolutePath));

    /// <summary>A file's UTF-8 text, or null; no file has ever had a password, so it must be empty.</summary>
    public static string? LoadFileWithPassword(string? filePath, string password, bool isAbsolutePath)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(password.Length, 0, nameof(password));
        return LoadFile(filePath, isAbsolutePath) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;
    }

    /// <summary>Replaces a file, creating its folder if need be.</summary>
    /// <returns>The absolute path; null when there is no path.</returns>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return null;

        var path = Locate(filePath, isAbsolutePath);
        Files.WriteBytes(path, bytes);
        return path;
    }

    /// <summary>Creates a folder if it is missing.</summary>
    public static void CheckAndCreateDirectory(string path) => Files.CreateFolder(path);

    /// <summary>Does file work that the game can go on without, and tells whether the disk allowed it.</summary>
    public static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            QorLog.LogWMsg(error.Message, QorFunctionLogs.DataGame);
            return false;
        }
    }

    private static string Locate(string filePath, bool isAbsolutePath) => isAbsolutePath ? filePath : GetWritablePath(filePath);
}
