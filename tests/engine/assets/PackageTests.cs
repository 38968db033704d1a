/*
 * Checks that what a PackageWriter puts into a package comes back through AssetPackage, and that
 * damaged bytes are refused. Round trips go through Reopen, which turns the writer into bytes and
 * opens those, so the asserts see what was stored and not the writer's own objects. Refusal shows
 * in two ways: TryOpen gives null for a bad package, while Load throws InvalidDataException for a
 * bad model inside a sound package. Locomotive builds the node tree that the model tests share.
 */
using System.Security.Cryptography;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;

namespace Marbello.Engine.Tests;

public class PackageTests
{
    private static readonly Texture Atlas = new("atlas", 2, 1, [255, 0, 0, 255, 10, 20, 30, 128]);

    [Fact]
    public void Assets_come_back_by_name_and_type()
    {
        var glass = new Material("glass")
        {
            Shading = Shading.Transparent,
            Color = new(1, 0.5f, 0, 0.25f),
            TwoSided = true,
            CastsShadow = false,
        };
        // Three assets share the name "a", so a lookup has to go by type as well as by name. The
        // sprite's 2 by 1 pixels at density 2 give the size 1 by 0.5 expected below.
        var package = Reopen(new PackageWriter()
            .AddSprite("a", Atlas, density: 2).AddText("a", "線路").AddClip("a", [1, 2, 0]).AddTable("t", [.. "{}"u8])
            .AddMaterial(glass).AddText("empty", "").AddText("long", new string('x', 5000)));

        Assert.Equal(new Vector2(1, 0.5f), package.Load<Sprite>("a")?.Size);
        // The picture was added as a sprite, yet its texture can be loaded under the sprite's name
        // too.
        Assert.Equal(Atlas.Pixels, package.Load<Texture>("a")?.Pixels);
        Assert.Equal("線路", package.Load<string>("a"));
        Assert.Equal([1, 2, 0], package.Load<EncodedClip>("a")?.Bytes);
        Assert.Equal("{}", package.Load<TableAsset>("t")?.Text);
        Assert.Equal(glass, package.Load<Material>("glass"));
        Assert.Equal("", package.Load<string>("empty"));
        Assert.Equal(5000, package.Load<string>("long")?.Length);
        // A missing asset gives null and no exception, both for a type the name does not have and
        // for a name in the wrong case.
        Assert.Null(package.Load<Model>("a"));
        Assert.Null(package.Load<Sprite>("A"));
    }

    [Fact]
    public void A_model_keeps_its_tree_meshes_and_movement_and_shares_its_texture()
    {
        var built = Locomotive("engine");
        var package = Reopen(new PackageWriter().AddModel(built).AddModel(Locomotive("other")).AddTexture(Atlas));

        var copy = package.Load<Model>("engine")!.Create();
        var (rod, builtRod) = (copy.Find("body/rod")!, built.Find("body/rod")!);
        var (mesh, builtMesh) = (rod.Get<MeshRenderer>()!.Mesh, builtRod.Get<MeshRenderer>()!.Mesh);
        // The rod's world matrix combines its own scale with the body's position and angles, so
        // one comparison covers the transforms of the whole branch.
        Assert.Equal(builtRod.WorldMatrix, rod.WorldMatrix);
        Assert.Equal((false, 8, "blade"), (rod.Active, rod.Layer, mesh.Name));
        Assert.Equal(builtMesh.Positions, mesh.Positions);
        Assert.Equal(builtMesh.Normals, mesh.Normals);
        Assert.Equal(builtMesh.Uvs, mesh.Uvs);
        Assert.Equal(builtMesh.Indices, mesh.Indices);

        var track = Assert.Single(copy.Get<Animator>()!.Tracks);
        Assert.Equal(("body/rod", 2f), (track.Target, track.Duration));
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], track.Positions);

        var otherRod = package.Load<Model>("other")!.Template.Find("body/rod")!;
        Assert.Same(package.Load<Texture>("atlas"), rod.Get<MeshRenderer>()!.Material.Texture);
        Assert.Equal(otherRod.Get<MeshRenderer>()!.Material, rod.Get<MeshRenderer>()!.Material);
        // Create has to give a tree other than the template, or a change to the copy would change
        // the template as well.
        Assert.NotSame(copy, package.Load<Model>("engine")!.Template);
    }

    [Fact]
    public void Only_the_zeros_of_one_cipher_block_may_follow_a_package()
    {
        var bytes = new PackageWriter().AddText("a", "b").ToBytes();

        // Padding with zeros to a multiple of 32 bytes adds 31 at the utmost, so 31 pass and 32 do
        // not. A single byte other than zero is refused, however short the tail.
        Assert.NotNull(AssetPackage.TryOpen([.. bytes, .. new byte[31]], ""));
        Assert.Null(AssetPackage.TryOpen([.. bytes, .. new byte[32]], ""));
        Assert.Null(AssetPackage.TryOpen([.. bytes, 1], ""));
    }

    [Fact]
    public void A_package_cut_or_changed_at_any_byte_is_refused()
    {
        var bytes = new PackageWriter().AddSprite("a", Atlas).AddText("b", new string('x', 99)).ToBytes();

        for (var i = 0; i < bytes.Length; i++)
        {
            Assert.Null(AssetPackage.TryOpen(bytes.AsSpan(0, i), ""));
            // Inverting the bits gives a byte that surely differs from the old one while the
            // length stays the same, so a check of the size alone would not catch it.
            Assert.Null(AssetPackage.TryOpen([.. bytes[..i], (byte)~bytes[i], .. bytes[(i + 1)..]], ""));
        }
    }

    [Theory]
    [InlineData("060161FFFFFF7F0100000000")]
    [InlineData("06016105000000FFFFFF7F00")]
    [InlineData("060161FFFFFFFFFFFFFFFF")]
    [InlineData("06FFFFFFFFFF")]
    [InlineData("6301610000000000000000")]
    [InlineData("060161090000000100000055")]
    public void A_package_that_lies_about_its_contents_is_refused_even_with_the_right_digest(string hex)
    {
        var body = Convert.FromHexString(hex);

        // The header is built by hand: the mark, the body's length as four bytes with the lowest
        // first (enough for bodies under 256 bytes), and the first eight bytes of the SHA-256
        // digest. Length and digest are thus right, and the refusal has to come from reading the
        // body.
        Assert.Null(AssetPackage.TryOpen([.. "MPK1"u8, (byte)body.Length, 0, 0, 0, .. SHA256.HashData(body)[..8], .. body], ""));
    }

    [Fact]
    public void A_garbled_model_is_refused_or_read_but_never_crashes()
    {
        var model = new PackageWriter().AddModel(Locomotive("m")).Entries[0].Bytes;
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        var refused = 0;

        for (var round = 0; round < 200; round++)
        {
            var garbled = model.ToArray();
            garbled[random.Next(garbled.Length)] = (byte)"0129x\""[random.Next(6)];
            // The garbled bytes are packed anew, so the package's digest matches them and the
            // damage reaches the code that reads models.
            var package = Reopen(new PackageWriter().Add("m", AssetKind.Model, garbled));
            if (Record.Exception(() => package.Load<Model>("m")) is { } fault)
            {
                Assert.IsType<InvalidDataException>(fault);
                refused++;
            }
        }

        // Without this the test would also pass if the garbling did no harm in any round.
        Assert.NotEqual(0, refused);
    }

    [Fact]
    public void Truncated_garbled_and_oversized_pictures_are_refused()
    {
        var png = Pictures.EncodePng(new Texture("noise", 16, 16, [.. Enumerable.Range(0, 1024).Select(i => (byte)(i * i / 7))]));
        // One pixel wider than the limit but otherwise a proper picture, so the size is the sole
        // reason to refuse it.
        var wide = Pictures.EncodePng(new Texture("wide", Pictures.MaxSide + 1, 1, new byte[(Pictures.MaxSide + 1) * 4]));

        Assert.NotNull(Pictures.TryDecode(png, ""));
        // The cut at 20 bytes falls inside the PNG header, just after the width; the cut at half
        // the length leaves the header whole.
        Assert.All([[], png[..20], png[..(png.Length / 2)], [.. "not a picture"u8], wide],
            (byte[] bad) => Assert.Null(Pictures.TryDecode(bad, "")));
    }

    private static AssetPackage Reopen(PackageWriter writer) => AssetPackage.Open(writer.ToBytes(), "test");

    private static Node Locomotive(string name)
    {
        // The corners lie at different distances on different axes, so a swapped axis or a changed
        // order would show in the comparison.
        var mesh = new Mesh("blade", [new(1, 0, 0), new(0, 2, 0), new(0, 0, 3)], [0, 1, 2], [new(0, 0), new(1, 0), new(0, 1)]);
        var root = new Node(name);
        var body = root.Add(new Node("body") { Position = new(1, 2, 3), Angles = new(-90, 30, 10) });
        body.Add(new Node("rod") { Scale = new(1, 2, 3), Active = false, Layer = 8 })
            .Attach(new MeshRenderer(mesh, new Material("paint") { Texture = Atlas }));
        // The track finds its node by the path below the root, and it needs as many rotations and
        // scales as positions: three of each here, over a duration of 2.
        root.Attach(new Animator([new("body/rod", 2, [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            [.. Enumerable.Repeat(Quaternion.Identity, 3)], [.. Enumerable.Repeat(Vector3.One, 3)])]));
        return root;
    }
}
