namespace Marbello.Bench;

/// <summary>A measurement that is run by its name. Every class that implements this is found by the program.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Prints its figures through <see cref="Report"/>.</summary>
    void Run();
}
