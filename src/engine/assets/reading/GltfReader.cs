/*
 * Turns binary glTF bytes into a node tree or a single material. Both entry points go through
 * Read, which parses the bytes, limits their size and reports failures as InvalidDataException. A
 * new reader serves each conversion, so its dictionaries cover one file, while the texture pool is
 * the caller's and is shared between files. For a model, the nodes with their meshes and materials
 * are built first and the animation tracks after them, since a track finds its target through the
 * nodes already made.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Marbello.Engine.Assets;

/// <summary>Reads a node tree or a material from binary glTF, ours or a modeller's.</summary>
internal sealed class GltfReader(TexturePool textures)
{
    /// <summary>
    /// The top nodes have depth 0, so a node at depth 64 is still read and one at 65 is refused,
    /// which bounds the recursion in NodeOf.
    /// </summary>
    private const int MaxDepth = 64;
    /// <summary>
    /// Compared with the element counts of all accessors together: 8 &lt;&lt; 20 is 8,388,608.
    /// </summary>
    private const int MaxElements = 8 << 20;

    /// <summary>
    /// Serves twice: a stored node met again shows that the nodes are no tree, and TrackOf looks up
    /// here the node that a channel moves.
    /// </summary>
    private readonly Dictionary<Gltf.Node, Node> _nodes = [];
    private readonly Dictionary<Gltf.MeshPrimitive, Mesh> _meshes = [];
    private readonly Dictionary<Gltf.Material, Material> _materials = [];

    public static Node ReadModel(string name, byte[] bytes, TexturePool textures) =>
        Read(bytes, file => new GltfReader(textures).RootOf(name, file));

    /// <summary>
    /// Only the first material counts. A file without one fails at the index, and Read reports that
    /// as damage.
    /// </summary>
    public static Material ReadMaterial(byte[] bytes, TexturePool textures) =>
        Read(bytes, file => new GltfReader(textures).MaterialOf(file.LogicalMaterials[0]));

    private static T Read<T>(byte[] bytes, Func<Gltf.ModelRoot, T> convert)
    {
        try
        {
            var file = Gltf.ModelRoot.ParseGLB(bytes, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
            // The counts are summed as long, so large ones cannot overflow an int, and the check
            // comes before convert copies accessor data into arrays.
            return file.LogicalAccessors.Sum(accessor => (long)accessor.Count) <= MaxElements
                ? convert(file)
                : throw new InvalidDataException("The model is too large.");
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            // The glTF library answers a malformed file with whichever exception it happens to run into.
            throw new InvalidDataException("The model is damaged: " + fault.Message, fault);
        }
    }

    /// <summary>
    /// Normals and texture coordinates may be missing and then go to the mesh as null. Without an
    /// index accessor the vertices are taken in order, three to a triangle.
    /// </summary>
    private static Mesh ReadMesh(Gltf.MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(GltfSpace.Mirror).ToArray();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(GltfSpace.Mirror).ToArray();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().ToArray();
        var indices =
            primitive.IndexAccessor?.AsIndexArray().Select(index => (int)index) ?? Enumerable.Range(0, positions.Length);
        var triangles = GltfSpace.Rewind([.. indices]);
        // An index above int.MaxValue has become negative by now, and the cast back to uint makes
        // it large again, so one comparison catches both ends. Missing normals or coordinates
        // borrow the length of the positions and so pass.
        if (primitive.DrawPrimitiveType != Gltf.PrimitiveType.TRIANGLES || triangles.Any(index => (uint)index >= positions.Length)
            || (normals ?? positions).Length != positions.Length || (uvs?.Length ?? positions.Length) != positions.Length)
            throw new InvalidDataException("A mesh is not made of whole triangles.");
        return new Mesh(primitive.LogicalParent.Name ?? "", positions, triangles, uvs, normals);
    }

    /// <summary>
    /// Leaves the root out of the path: a Hand under an Arm under the root gives "Arm/Hand". A root
    /// without a parent gives its own name.
    /// </summary>
    private static string PathFrom(Node root, Node node) =>
        node.Parent is { } parent && parent != root ? $"{PathFrom(root, parent)}/{node.Name}" : node.Name;

    private Node RootOf(string name, Gltf.ModelRoot file)
    {
        // The list has to be made at once: running the query a second time would convert the nodes
        // again, and NodeOf would refuse them as already known.
        var tops = (file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren.Select(top => NodeOf(top, 0)).ToList();
        var root = tops is [var only] ? only : new Node();
        // A single top node is the root itself and is filtered out here; several are gathered
        // under the new empty node.
        root.AddRange(tops.Where(top => top != root));
        // The name must be set before the tracks are made, because PathFrom uses it for a channel
        // that moves the root.
        root.Name = name;

        // Makes one track for each pair of animation and target node. A single animator on the
        // root holds them all.
        List<AnimationTrack> tracks = [.. file.LogicalAnimations.SelectMany(animation =>
            animation.Channels.GroupBy(channel => channel.TargetNode).Select(channels => TrackOf(root, animation, channels)))];
        if (tracks.Count > 0)
            root.Attach(new Animator(tracks));
        return root;
    }

    private Node NodeOf(Gltf.Node stored, int depth)
    {
        var pose = stored.LocalTransform.GetDecomposed();
        // Missing extras mean layer 0 and active, which is when GltfWriter leaves them out.
        var node = new Node(stored.Name ?? "")
        {
            Position = GltfSpace.Mirror(pose.Translation),
            Rotation = GltfSpace.Mirror(pose.Rotation),
            Scale = pose.Scale,
            Layer = (int?)stored.Extras?[GltfWriter.LayerKey] ?? 0,
            Active = (bool?)stored.Extras?[GltfWriter.InactiveKey] != true,
        };
        // Registering the node before its children are visited is what stops a cycle: the second
        // visit fails here instead of recursing on.
        if (depth > MaxDepth || !_nodes.TryAdd(stored, node))
            throw new InvalidDataException("The nodes of a model are no tree.");

        // A node draws one mesh in one material, so a modeller's further materials go to children.
        foreach (var (index, primitive) in (stored.Mesh?.Primitives ?? []).Index())
        {
            var mesh = _meshes.TryGetValue(primitive, out var known) ? known : _meshes[primitive] = ReadMesh(primitive);
            // The first primitive stays on the node, and the second of a node "Body" goes to a
            // child "Body_1".
            var holder = index == 0 ? node : node.Add(new Node($"{node.Name}_{index}"));
            holder.Attach(new MeshRenderer(mesh, primitive.Material is { } material ? MaterialOf(material) : new Material("")));
        }
        node.AddRange(stored.VisualChildren.Select(child => NodeOf(child, depth + 1)));
        return node;
    }

    private AnimationTrack TrackOf(Node root, Gltf.Animation animation, IGrouping<Gltf.Node, Gltf.AnimationChannel> channels)
    {
        // The channel with the most keys sets the number of poses: 5 translation keys and 9
        // rotation keys give 9. A channel with none of the three samplers counts as 1.
        var count = channels.Max(channel => channel.GetTranslationSampler()?.GetLinearKeys().Count()
            ?? channel.GetRotationSampler()?.GetLinearKeys().Count() ?? channel.GetScaleSampler()?.GetLinearKeys().Count() ?? 1);
        var curves = channels.Key.GetCurveSamplers(animation);
        // Samples the curves at even steps from zero to the duration: 5 poses over 2 seconds fall
        // at 0, 0.5, 1, 1.5 and 2. The Max keeps a single pose from dividing by zero.
        var poses = Enumerable.Range(0, count)
            .Select(index => curves.GetLocalTransform(animation.Duration * index / Math.Max(1, count - 1)).GetDecomposed())
                .ToArray();
        // An animation whose keys all lie at time zero has no duration, so its track gets one
        // second.
        return new AnimationTrack(
            PathFrom(root, _nodes[channels.Key]),
            animation.Duration > 0 ? animation.Duration : 1,
            Array.ConvertAll(poses, pose => GltfSpace.Mirror(pose.Translation)),
            Array.ConvertAll(poses, pose => GltfSpace.Mirror(pose.Rotation)),
            Array.ConvertAll(poses, pose => pose.Scale));
    }

    private Material MaterialOf(Gltf.Material stored)
    {
        if (_materials.TryGetValue(stored, out var known))
            return known;

        var channel = stored.FindChannel("BaseColor");
        var color = channel?.Color ?? Vector4.One;
        var image = channel?.Texture?.PrimaryImage;
        // BLEND must be tested before Unlit, because GltfWriter stores a transparent material as
        // both. Without a base colour channel the material is white and has no texture.
        return _materials[stored] = new Material(stored.Name ?? "")
        {
            Shading = stored.Alpha == Gltf.AlphaMode.BLEND ? Shading.Transparent : stored.Unlit ? Shading.Unlit : Shading.Lit,
            Texture = image is null ? null : textures.Get(image.Name ?? "", image.Content.Content.Span),
            Color = new Color(color.X, color.Y, color.Z, color.W),
            TwoSided = stored.DoubleSided,
            CastsShadow = (bool?)stored.Extras?[GltfWriter.NoShadowKey] != true,
        };
    }
}
