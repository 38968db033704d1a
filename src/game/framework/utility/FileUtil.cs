using System.Security.Cryptography;
using System.Text;

namespace Marbello.Game.Framework;

/// <summary>The game's files, by full path. A failure of the disk is logged through the gate instead of thrown.</summary>
public static class FileUtil
{
    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    /// <summary>Whether a path from outside can be appended to a folder's without leading anywhere else.</summary>
    public static bool StaysInFolder(string relativePath) =>
        !relativePath.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && !relativePath.Split('/').Any(step => step.StartsWith("..", StringComparison.Ordinal));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? ReadFile(string path) => Read(path, quietly: false);

    /// <summary>Logs nothing: for a file that may well be missing, and for background jobs, which have no log.</summary>
    public static byte[]? ReadFileQuietly(string path) => Read(path, quietly: true);

    /// <summary>Whether the file was written. If not, what it held before is still there.</summary>
    public static bool SaveFile(string path, byte[] data) => Try(() => SafeFile.Write(path, data));

    /// <inheritdoc cref="SaveFile(string, byte[])"/>
    public static bool SaveFile(string path, string data)
    {
        var saved = SaveFile(path, Encoding.UTF8.GetBytes(data));
        DebugCommon.Log(path);
        return saved;
    }

    public static void DeleteFile(string path) => Try(() => File.Delete(path));

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static bool TryCreateDirectory(string path) => Try(() => CreateDirectory(path));

    public static bool MoveFile(string fromFile, string toFile) => Try(() => File.Move(fromFile, toFile, overwrite: true));

    public static void DeleteDirectory(string path) => Try(() => Directory.Delete(path, recursive: true));

    public static void CopyFile(string fromFile, string toFile) => File.Copy(fromFile, toFile, overwrite: true);

    /// <summary>32 lower-case hexadecimal digits.</summary>
    public static string GetHashMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    public static bool CheckHashMD5(string checkHash, byte[] data) => checkHash == GetHashMD5(data);

    private static byte[]? Read(string path, bool quietly)
    {
        byte[]? data = null;
        Try(() => data = File.ReadAllBytes(path), quietly);
        return data;
    }

    private static bool Try(Action access, bool quietly = false)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!quietly)
                DebugCommon.LogError(fault.Message);
            return false;
        }
    }
}
