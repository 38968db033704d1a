namespace Marbello.Content;

/// <summary>Turns some sources into packages, built-in resources and table rows. Every subclass is found and run.</summary>
public abstract class ContentStep
{
    /// <summary>Files or folders outside src/content whose code shapes the output, and so is part of its cache key.</summary>
    public virtual string[] OtherCode => [];

    /// <summary>Splits the work. Jobs run side by side and are cached one by one; listing them must be quick.</summary>
    public virtual IEnumerable<string> Jobs(SourceFiles files) => [""];

    /// <summary>Does one job, from nothing but what it reads through <see cref="StepContext.Files"/>.</summary>
    public abstract void Build(StepContext step);
}
