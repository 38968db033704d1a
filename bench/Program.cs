/*
 * Runs the benchmarks named as arguments, in the order given, after finding them by reflection and
 * checking the names; one special argument shows the bare window instead.
 */
using Marbello.Bench;

if (args is [BareWindow.Argument])
    BareWindow.Show();

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(Activator.CreateInstance)
    .OfType<IBenchmark>()
    .ToDictionary(benchmark => benchmark.Name);

if (args.Length == 0 || !args.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine($"Name one or more benchmarks: {string.Join(", ", benchmarks.Keys.Order())}");
    return 2;
}

foreach (var name in args)
    benchmarks[name].Run();
return 0;
