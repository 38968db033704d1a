/*
 * Packs art files by the folder they lie in and the extension they bear. Jobs names the work by
 * path: a whole folder for files below "packages", a single file for the rest. Build tells the
 * three places apart by prefix, picks the target package or built-in resource, and Add converts
 * each file. A fault in a file surfaces as a ContentException that points at that file.
 */
using System.Xml;

namespace Marbello.Content;

/// <summary>
/// Makes assets of the files under content/art, with no code for each. A file in "builtin" is a built-in resource, a folder in
/// "packages" is a package of its files, and a file in "singles" is a package of its own.
/// </summary>
public sealed class ArtStep : ContentStep
{
    private const string Builtin = "art/builtin/", Packages = "art/packages/", Singles = "art/singles/";

    /// <summary>
    /// "art/packages/ui/a.png" and "art/packages/ui/b.png" both become the job "art/packages/ui",
    /// which Distinct keeps once. A file directly in "art/packages" gives the job "art/packages",
    /// which matches no prefix in Build and so fails.
    /// </summary>
    public override IEnumerable<string> Jobs(SourceFiles files) =>
        files.List("art").Select(path => Below(Packages, path) is null ? path : FolderOf(path)).Distinct();

    public override void Build(StepContext step)
    {
        var job = step.Job;
        if (Below(Builtin, job) is { } resource)
        {
            Add(step.Builtin, Path.ChangeExtension(resource, null), job, step.Files);
        }
        else if (Below(Singles, job) is { } single)
        {
            Add(step.Package(Path.ChangeExtension(single, ".dat")), Path.GetFileNameWithoutExtension(job), job, step.Files);
        }
        else if (Below(Packages, job) is { } package)
        {
            // List also returns files of nested folders; those are jobs of their own, with their
            // own package, so they are left out here.
            foreach (var path in step.Files.List(job).Where(path => FolderOf(path) == job))
                Add(step.Package(package + ".dat"), Path.GetFileNameWithoutExtension(path), path, step.Files);
        }
        else
        {
            throw new ContentException(
                SourceFiles.OriginOf(job), $"art belongs in a folder below {Builtin}, {Packages} or {Singles}");
        }
    }

    private static string? Below(string folder, string path) =>
        path.StartsWith(folder, StringComparison.Ordinal) ? path[folder.Length..] : null;

    private static string FolderOf(string path) => path[..path.LastIndexOf('/')];

    private static void Add(PackageWriter package, string name, string path, SourceFiles files)
    {
        try
        {
            _ = Path.GetExtension(path) switch
            {
                ".svg" when SvgArt.RenderSprite(files.ReadText(path), name) is var sprite =>
                    package.AddSprite(name, sprite.Texture, sprite.Density),
                ".png" or ".jpg" => package.AddSprite(name, Pictures.Decode(files.ReadBytes(path), name)),
                ".txt" or ".json" => package.AddText(name, files.ReadText(path)),
                ".glb" => package.Add(name, AssetKind.Model, files.ReadBytes(path)),
                _ => throw new InvalidDataException("art is .svg, .png, .jpg, .txt, .json or .glb"),
            };
        }
        catch (InvalidDataException fault)
        {
            // SvgArt keeps the XmlException as the inner one, which gives the line of malformed
            // SVG. Other faults give 0, and Origin then prints the file alone.
            throw new ContentException(
                SourceFiles.OriginOf(path, (fault.InnerException as XmlException)?.LineNumber ?? 0), fault.Message);
        }
    }
}
