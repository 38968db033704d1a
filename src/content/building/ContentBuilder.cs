/*
 * Runs a whole content build while holding a lock beside the output folder. JobRunner's results
 * supply the rows that are merged into tables; the text tables are packed as one more result, and
 * all files are gathered into a catalogue. If errors are known by then, the output stays as it
 * was. Otherwise assets, tables, pages and the catalogue are committed together, and the checks
 * run on the finished output.
 */
using System.Text;
using System.Text.Json;

namespace Marbello.Content;

/// <summary>One build: runs the steps, merges the tables, writes the output and lints it.</summary>
public sealed class ContentBuilder(BuildPaths paths)
{
    public IReadOnlyList<ContentStep> Steps { get; init; } = Discovery.All<ContentStep>();

    public IReadOnlyList<ContentCheck> Checks { get; init; } = Discovery.All<ContentCheck>();

    public TextWriter Progress { get; init; } = TextWriter.Null;

    /// <summary>Builds, and gives what is wrong with the content.</summary>
    public IReadOnlyList<ContentError> Build()
    {
        // Commit deletes files that its own build did not add, so two builds must not work on one
        // output folder at once.
        using var turn = FileLock.Take(paths.Output + ".lock");
        var lint = new Lint();
        lint.Guard(() => Build(lint));
        return lint.Errors;
    }

    private void Build(Lint lint)
    {
        var cache = new JobCache(paths.Cache);
        var packer = new Packer(cache, PackageCipher.Read(paths.Settings));
        var sources = new SourceFiles(paths.Sources);
        var results = new JobRunner(paths, cache, packer, lint, TextWriter.Synchronized(Progress)).Run(Steps);
        var tables = TableSet.Merge(sources, results.SelectMany(result => result.Rows), lint);
        // Comes after the merge because the text is packed from the merged tables, including rows
        // that steps added. It goes straight to the packer, without the job lookup of JobRunner.
        results = [.. results, packer.Pack(TextTables.Pack(tables, sources), new Origin("content/text"))];
        var catalogue = new Catalogue(
            Gather(results, result => result.Packages, lint), Gather(results, result => result.Builtins, lint), [.. tables.All]);
        // A failed job has no result, so its files are absent from the catalogue and Commit would
        // delete them from the output. Stopping here keeps the last complete output.
        if (lint.Errors.Count > 0)
        {
            return;
        }

        var output = new OutputFolder(paths.Output);
        AddAssets(output, catalogue, cache);
        AddServerFiles(output, tables, sources);
        output.Add(ContentLayout.CatalogueFile, JsonSerializer.SerializeToUtf8Bytes(catalogue, ContentJson.Options));
        output.Commit();

        var built = new BuiltContent(paths, catalogue);
        // The output is already written, so an error found here is reported but does not undo the
        // commit. Checks run side by side and cannot count on any order among themselves.
        Parallel.ForEach(Checks, check => lint.Guard(() => check.Check(built, lint)));
    }

    private static List<BuiltFile> Gather(IEnumerable<JobResult> results, Func<JobResult, List<BuiltFile>> filesOf, Lint lint)
    {
        // Some file systems do not tell letter case apart.
        var makers = new Dictionary<string, Origin>(StringComparer.OrdinalIgnoreCase);
        List<BuiltFile> files = [];
        foreach (var (maker, file) in results.SelectMany(filesOf, (result, file) => (result.Origin, file)))
        {
            // "UI/Map.dat" and "ui/map.dat" collide here. The first maker keeps the name and the
            // later one gets the error; both files stay in the list, which does no harm because
            // the error ends the build before anything is written.
            if (!makers.TryAdd(file.Path, maker))
            {
                lint.Error(maker, $"\"{file.Path}\" is also made by {makers[file.Path]}");
            }
            files.Add(file);
        }
        return files;
    }

    private static void AddAssets(OutputFolder output, Catalogue catalogue, JobCache cache)
    {
        foreach (var file in catalogue.Packages)
        {
            // Passed as a delegate, so that a blob is read only when Commit reaches it and the
            // packages need not all be in memory from the start.
            output.Add(ContentLayout.PackageFile(file.Path), () => cache.ReadBlob(file.Blob));
        }
        foreach (var file in catalogue.Builtins)
        {
            output.Add(ContentLayout.BuiltinFile(file.Path + BuiltinResources.Extension), () => cache.ReadBlob(file.Blob));
        }
        // One path to a line, without the extension, in catalogue order. That order follows the
        // fixed order of steps and jobs, so it does not depend on which job finished first.
        var order = string.Concat(catalogue.Builtins.Select(file => file.Path + "\n"));
        output.Add(ContentLayout.BuiltinFile(BuiltinResources.IndexName), Encoding.UTF8.GetBytes(order));
        output.Add(ContentLayout.CheckList, CheckList(catalogue.Packages));
    }

    private static void AddServerFiles(OutputFolder output, TableSet tables, SourceFiles sources)
    {
        foreach (var name in tables.Names)
        {
            output.Add(ContentLayout.TableFile(name), tables.ToJson(name, "json"));
        }
        foreach (var page in sources.List("pages"))
        {
            output.Add(ContentLayout.PageFile(page), sources.ReadBytes(page));
        }
    }

    /// <summary>
    /// Sorted by path, so that the same packages give the same bytes. "2D/event_top/x.dat" is split
    /// into the asset_path "2D/event_top" and the name "x"; the slash must be there, which Packer
    /// ensures by refusing package paths without one.
    /// </summary>
    private static byte[] CheckList(IEnumerable<BuiltFile> packages)
    {
        var json = packages.OrderBy(file => file.Path, StringComparer.Ordinal).Select(file => new
        {
            hash = file.Md5,
            name = Path.GetFileNameWithoutExtension(file.Path),
            version = ContentLayout.AssetVersion,
            asset_path = file.Path[..file.Path.LastIndexOf('/')],
            size = file.Size,
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { json }, ContentJson.Options);
    }
}
