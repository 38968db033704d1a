/*
 * Files each job's result as JSON in a folder named by the job's key, and the bytes it made in a
 * blob store named by digest. One key may hold several results, one for each set of reads. Find
 * returns one whose reads still match the sources and whose blobs are there, so blobs should be
 * stored before the result that names them.
 */
using System.Text.Json;

namespace Marbello.Content;

/// <summary>Keeps every job's result under the digests of its code and its reads. Many builds may share one cache.</summary>
public sealed class JobCache(string folder)
{
    public IDisposable Lock(string key) => FileLock.Take(Path.Combine(JobFolder(key), "lock"));

    public JobResult? Find(string key, SourceFiles files) => !Directory.Exists(JobFolder(key)) ? null :
        Directory.EnumerateFiles(JobFolder(key), "*.json")
            .Select(Read)
            .FirstOrDefault(result => result is not null && files.StillMatch(result.Reads) && HasBlobsOf(result));

    public void Store(string key, JobResult result)
    {
        // Named by the reads, so a run on other sources adds a file beside the older results
        // instead of replacing them.
        var name = Digest.Of(result.Reads.SelectMany(read => new[] { read.Key, read.Value })) + ".json";
        SafeFile.Write(Path.Combine(JobFolder(key), name), JsonSerializer.SerializeToUtf8Bytes(result, ContentJson.Options));
    }

    public string StoreBlob(byte[] bytes)
    {
        var blob = Digest.Of(bytes);
        if (!File.Exists(BlobPath(blob)))
        {
            SafeFile.Write(BlobPath(blob), bytes);
        }
        return blob;
    }

    public byte[] ReadBlob(string blob) => File.ReadAllBytes(BlobPath(blob));

    private static JobResult? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<JobResult>(File.ReadAllBytes(path), ContentJson.Options);
        }
        catch (JsonException)
        {
            // Find passes over a result that does not parse and tries the next.
            return null;
        }
    }

    /// <summary>
    /// Compares lengths only, so a missing or cut-off blob rules a result out without its bytes
    /// being read.
    /// </summary>
    private bool HasBlobsOf(JobResult result) => result.Packages.Concat(result.Builtins)
        .All(file => new FileInfo(BlobPath(file.Blob)) is { Exists: true } blob && blob.Length == file.Size);

    private string JobFolder(string key) => Path.Combine(folder, "jobs", key);

    private string BlobPath(string blob) => Path.Combine(folder, "blobs", blob[..2], blob);
}
