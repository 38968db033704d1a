namespace Marbello.Engine.Assets;

/// <summary>What an asset is. The numbers are stored in packages.</summary>
public enum AssetKind : byte
{
    Sprite = 1,
    Texture = 2,
    Model = 3,
    Material = 4,
    Clip = 5,
    Text = 6,
    Table = 7,
}
