namespace Marbello.Protocol;

/// <summary>The master files that the client must hold.</summary>
public sealed class ResponseClientDb : ResponseBase
{
    /// <summary>The base address of the files.</summary>
    public string url = "";

    public FileData[] file = [];
    public string version = "";

    /// <summary>One table, with a hash and a size for each of its part files.</summary>
    public sealed class FileData
    {
        public string mst_name = "";
        public Hash[] hash = [];
        public Size[] size = [];
    }

    /// <summary>The MD5 of a part file as served, in lower-case hex. Null when the list leaves it out.</summary>
    public sealed class Hash
    {
        public string? hash;
    }

    /// <summary>The bytes of a part file as served.</summary>
    public sealed class Size
    {
        public int size;
    }
}
