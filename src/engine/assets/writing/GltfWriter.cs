/*
 * Builds a glTF document in memory from a node tree or a material and returns it as bytes. Each
 * Write uses a writer of its own, whose dictionaries let meshes, materials and textures that are
 * used repeatedly be stored once. Nodes are added before tracks, since a track needs the stored
 * node it moves. GltfReader undoes the mirroring with the same GltfSpace methods and reads the
 * same extras, so the two classes have to change together.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Transforms;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Marbello.Engine.Assets;

/// <summary>Writes a node tree or a material as binary glTF. What glTF has no word for goes into its "extras".</summary>
internal sealed class GltfWriter
{
    /// <summary>
    /// GltfReader looks these up by the same constants. With a changed text, packages already
    /// written would read as layer 0, active and casting shadows.
    /// </summary>
    public const string LayerKey = "layer", InactiveKey = "inactive", NoShadowKey = "noShadow";

    /// <summary>
    /// Compared with a squared distance, so normals may differ by about 0.003 in length before they
    /// count as their own.
    /// </summary>
    private const float NormalTolerance = 1e-5f;

    private readonly Gltf.ModelRoot _file = Gltf.ModelRoot.CreateModel();
    private readonly Dictionary<Node, Gltf.Node> _nodes = [];
    /// <summary>
    /// In glTF the material belongs to the mesh's primitive, so one mesh drawn in two materials
    /// becomes two stored meshes.
    /// </summary>
    private readonly Dictionary<(Mesh, Material), Gltf.Mesh> _meshes = [];
    private readonly Dictionary<Material, Gltf.Material> _materials = [];
    private readonly Dictionary<Texture, Gltf.Image> _images = [];

    public static byte[] Write(Node root)
    {
        var writer = new GltfWriter();
        writer._file.DefaultScene = writer._file.UseScene(0);
        writer.AddNode(root, writer._file.DefaultScene);
        // Only the root's animator is written. Its targets are paths from the root, and one that
        // leads nowhere ends the writing with an exception.
        foreach (var track in root.Get<Animator>()?.Tracks ?? [])
            writer.AddTrack(track, root.Find(track.Target) ?? throw new ArgumentException($"{root} has no \"{track.Target}\"."));
        return writer.ToBytes();
    }

    /// <summary>
    /// The material is the first in its file, which is where ReadMaterial looks for it.
    /// </summary>
    public static byte[] Write(Material material)
    {
        var writer = new GltfWriter();
        writer.MaterialOf(material);
        return writer.ToBytes();
    }

    /// <summary>Normals that the reader would work out from the faces anyway need not be stored.</summary>
    private static bool HasOwnNormals(Mesh mesh) => new Mesh(mesh.Name, mesh.Positions, mesh.Indices, mesh.Uvs).Normals
        .Zip(mesh.Normals, Vector3.DistanceSquared).Any(distance => distance > NormalTolerance);

    private byte[] ToBytes() => [.. _file.WriteGLB(new Gltf.WriteSettings { Validation = ValidationMode.Skip })];

    private void AddNode(Node node, Gltf.IVisualNodeContainer parent)
    {
        var stored = _nodes[node] = parent.CreateNode(node.Name);
        // Scale is not mirrored, because flipping the X axis leaves scaling along the axes as it
        // is.
        stored.LocalTransform = new AffineTransform(node.Scale, GltfSpace.Mirror(node.Rotation), GltfSpace.Mirror(node.Position));
        // Nodes with the default layer that are active carry no extras; the reader assumes those
        // values when the keys are missing.
        if (node.Layer != 0 || !node.Active)
            stored.Extras = new JsonObject { [LayerKey] = node.Layer, [InactiveKey] = !node.Active };
        // A renderer whose mesh has no triangles is left out, so the node comes back without one.
        if (node.Get<MeshRenderer>() is { Mesh.TriangleCount: > 0 } renderer)
            stored.Mesh = MeshOf(renderer.Mesh, renderer.Material);
        foreach (var child in node)
            AddNode(child, stored);
    }

    /// <summary>
    /// Each track becomes an animation of its own and so keeps its own duration. The reader gathers
    /// them into one animator again.
    /// </summary>
    private void AddTrack(AnimationTrack track, Node target)
    {
        var animation = _file.CreateAnimation(track.Target);
        animation.CreateTranslationChannel(_nodes[target], Keys(track.Positions.Select(GltfSpace.Mirror)));
        animation.CreateRotationChannel(_nodes[target], Keys(track.Rotations.Select(GltfSpace.Mirror)));
        animation.CreateScaleChannel(_nodes[target], Keys(track.Scales));

        // Spreads the keys evenly: 4 poses over 3 seconds get the times 0, 1, 2 and 3, the same
        // steps at which the reader samples. The number of positions sets the spacing for
        // rotations and scales too, so the three arrays should be equally long. Two equal times
        // would make ToDictionary throw.
        Dictionary<float, T> Keys<T>(IEnumerable<T> poses) => poses.Index()
            .ToDictionary(pose => track.Duration * pose.Index / Math.Max(1, track.Positions.Length - 1), pose => pose.Item);
    }

    private Gltf.Mesh MeshOf(Mesh mesh, Material material)
    {
        if (_meshes.TryGetValue((mesh, material), out var stored))
            return stored;

        // Gets exactly one primitive, so the reader puts the mesh back on the node itself and adds
        // no child.
        stored = _meshes[(mesh, material)] = _file.CreateMesh(mesh.Name);
        var primitive = stored.CreatePrimitive();
        primitive.Material = MaterialOf(material);
        primitive.SetVertexAccessor(
            "POSITION", Accessor(Array.ConvertAll(mesh.Positions, GltfSpace.Mirror), AttributeFormat.Float3));
        primitive.SetVertexAccessor("TEXCOORD_0", Accessor(mesh.Uvs, AttributeFormat.Float2));
        if (HasOwnNormals(mesh))
            primitive.SetVertexAccessor(
                "NORMAL", Accessor(Array.ConvertAll(mesh.Normals, GltfSpace.Mirror), AttributeFormat.Float3));

        // Mirroring the positions turns the triangles inside out, so their corners have to change
        // order as well.
        var indices = GltfSpace.Rewind(mesh.Indices);
        // 16-bit indices serve up to 65,534 vertices, whose highest index is 65,533. This keeps
        // clear of 65,535, which glTF reserves.
        primitive.SetIndexAccessor(mesh.Positions.Length < ushort.MaxValue
            ? Accessor(Array.ConvertAll(indices, index => (ushort)index), new(Gltf.EncodingType.UNSIGNED_SHORT))
            : Accessor(indices, new(Gltf.EncodingType.UNSIGNED_INT)));
        return stored;
    }

    /// <summary>
    /// Copies the values as they lie in memory, so the layout of T must match the format. Indices
    /// are the only scalars written here, which is how the buffer's use is told.
    /// </summary>
    private Gltf.Accessor Accessor<T>(T[] values, AttributeFormat format) where T : struct
    {
        var use =
            format.Dimensions == Gltf.DimensionType.SCALAR ? Gltf.BufferMode.ELEMENT_ARRAY_BUFFER : Gltf.BufferMode.ARRAY_BUFFER;
        var accessor = _file.CreateAccessor();
        accessor.SetData(
            _file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use), 0, values.Length, format);
        return accessor;
    }

    private Gltf.Material MaterialOf(Material material)
    {
        if (_materials.TryGetValue(material, out var stored))
            return stored;

        stored = _materials[material] = _file.CreateMaterial(material.Name);
        // This has to come before FindChannel, because initializing the material is what gives it
        // a base colour channel. A transparent material takes the unlit branch and is told apart
        // by its alpha mode.
        if (material.Shading == Shading.Lit)
            stored.InitializePBRMetallicRoughness();
        else
            stored.InitializeUnlit();
        stored.Alpha = material.Shading == Shading.Transparent ? Gltf.AlphaMode.BLEND : Gltf.AlphaMode.OPAQUE;
        stored.DoubleSided = material.TwoSided;
        if (!material.CastsShadow)
            stored.Extras = new JsonObject { [NoShadowKey] = true };

        var channel = stored.FindChannel("BaseColor") ?? throw new InvalidOperationException("A material has a base colour.");
        channel.Color = new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A);
        // Set 0 is the TEXCOORD_0 that MeshOf writes.
        if (material.Texture is { } texture)
            channel.SetTexture(0, ImageOf(texture));
        return stored;
    }

    /// <summary>
    /// Encodes a texture as PNG once, however many materials use it. The name is stored too, since
    /// the reader's pool tells textures apart by name and content.
    /// </summary>
    private Gltf.Image ImageOf(Texture texture)
    {
        if (!_images.TryGetValue(texture, out var image))
        {
            image = _images[texture] = _file.CreateImage(texture.Name);
            image.Content = new MemoryImage(Pictures.EncodePng(texture));
        }
        return image;
    }
}
