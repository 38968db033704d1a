namespace Marbello.Engine.Assets;

/// <summary>glTF is right-handed with counter-clockwise fronts. Each conversion here is its own inverse.</summary>
internal static class GltfSpace
{
    public static Vector3 Mirror(Vector3 vector) => vector with { X = 0 - vector.X };

    public static Quaternion Mirror(Quaternion rotation) => rotation with { Y = 0 - rotation.Y, Z = 0 - rotation.Z };

    /// <summary>The same triangles, each with its corners in the opposite order.</summary>
    public static int[] Rewind(int[] indices)
    {
        var rewound = new int[indices.Length - indices.Length % 3];
        for (var i = 0; i < rewound.Length; i += 3)
            (rewound[i], rewound[i + 1], rewound[i + 2]) = (indices[i], indices[i + 2], indices[i + 1]);
        return rewound;
    }
}
