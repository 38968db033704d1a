namespace Marbello.Server;

/// <summary>The values after the "?" of a page's address.</summary>
public sealed class PageQuery(IQueryCollection values)
{
    /// <summary>A missing or unreadable number gives the "not found" page.</summary>
    public int Number(string name) =>
        int.TryParse(values[name], CultureInfo.InvariantCulture, out var number) ? number : throw Refusal.NotFound(name);
}
