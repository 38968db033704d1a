namespace Marbello.Content;

/// <summary>A rule over the whole built content. Every subclass is found and run by each build, so it must be quick.</summary>
public abstract class ContentCheck
{
    public abstract void Check(BuiltContent content, Lint lint);
}
