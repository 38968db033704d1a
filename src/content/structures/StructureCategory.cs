namespace Marbello.Content.Structures;

/// <summary>The editor's categories of structure.</summary>
public enum StructureCategory
{
    Normal = 1,
    Landscape = 2,
    Special = 4,
}
