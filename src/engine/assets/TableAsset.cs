using System.Text;

namespace Marbello.Engine.Assets;

/// <summary>A table as UTF-8 JSON.</summary>
public sealed record TableAsset(string Name, byte[] Json)
{
    public string Text => Encoding.UTF8.GetString(Json);
}
