/*
 * Checks the paths that a job emitted, writes each group of entries in the package format, and
 * stores the bytes as blobs. Packages are encrypted on the way, built-in resources are left plain.
 * The result also carries the job's recorded reads and its table rows.
 */
using System.Security.Cryptography;

namespace Marbello.Content;

/// <summary>Turns what a job emitted into finished files in the cache.</summary>
public sealed class Packer(JobCache cache, PackageCipher cipher)
{
    public string Fingerprint => cipher.Fingerprint;

    public JobResult Pack(StepContext step, Origin origin)
    {
        if (step.Packages.Keys.FirstOrDefault(path => !IsPackagePath(path)) is { } badPackage)
        {
            throw new ContentException(origin, $"\"{badPackage}\" is no package path like \"Folder/name.dat\"");
        }
        if (step.Builtin.Entries.FirstOrDefault(entry => !IsPlainPath(entry.Id.Name)) is { } badResource)
        {
            throw new ContentException(origin, $"\"{badResource.Id.Name}\" is no resource path like \"Folder/name\"");
        }

        var packages = step.Packages.Select(pair => Store(pair.Key, pair.Value.Entries, cipher.Encrypt));
        // Entries that share a name form one resource. Those named "UI/Map" are stored under that
        // path, each renamed to "Map".
        var builtins = step.Builtin.Entries.GroupBy(entry => entry.Id.Name).Select(resource =>
            Store(resource.Key, [.. resource.Select(entry => entry.Renamed(Path.GetFileName(resource.Key)))], bytes => bytes));
        return new JobResult(origin, new(step.Files.Reads), [.. packages], [.. builtins], [.. step.Rows]);
    }

    private static bool IsPackagePath(string path) =>
        IsPlainPath(path) && path.Contains('/') && path.EndsWith(".dat", StringComparison.Ordinal);

    /// <summary>
    /// Refuses "a//b", "/a" and "../a", since paths are later joined to the output folder.
    /// </summary>
    private static bool IsPlainPath(string path) =>
        path.IndexOfAny(['\\', ':']) < 0 && path.Split('/').All(part => part is not ("" or "." or ".."));

    private BuiltFile Store(string path, IReadOnlyList<PackageEntry> entries, Func<byte[], byte[]> finish)
    {
        // Digest and size are taken after encryption, so they describe the stored file and not its
        // plain content.
        var bytes = finish(PackageFormat.Write(entries));
        var md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
        return new BuiltFile(path, cache.StoreBlob(bytes), md5, bytes.Length, [.. entries.Select(entry => entry.Id)]);
    }
}
