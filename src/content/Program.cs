/*
 * Builds the content of the repository folder given as the sole argument; exits with 2 for bad
 * usage, 1 for content errors, else 0.
 */
using Marbello.Content;

if (args is not [var root] || !Directory.Exists(root))
{
    Console.Error.WriteLine("Usage: Marbello.Content REPOSITORY_FOLDER");
    return 2;
}

var errors = new ContentBuilder(new BuildPaths(Path.GetFullPath(root))) { Progress = Console.Out }.Build();
foreach (var error in errors)
{
    Console.Error.WriteLine(error);
}
return errors.Count == 0 ? 0 : 1;
